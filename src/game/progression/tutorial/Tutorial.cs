namespace TorvakGym;

/// <summary>The chapters of the main tutorial, in the order they are played. Saved games hold the names.</summary>
public enum Tutorial
{
    Tutorial1 = 0,
    Tutorial2 = 5,
    Tutorial3 = 10,
    Tutorial4 = 15,
    Tutorial5 = 20,
    End = 9999,
}
