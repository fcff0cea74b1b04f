namespace TorvakGym;

/// <summary>Makes a <typeparamref name="T"/> of the kind that an <typeparamref name="E"/> names.</summary>
public abstract class Factory<T, E>
{
    public abstract T Create(E type);
}
