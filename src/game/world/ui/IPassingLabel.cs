namespace TorvakGym;

/// <summary>A label that passes over the gym for a moment, and that another may silence to take its place.</summary>
public interface IPassingLabel
{
    /// <summary>A label of a higher rank silences one of a lower rank that it could not otherwise keep clear of.</summary>
    int Rank { get; }

    /// <summary>Stops showing, for the rest of this pass.</summary>
    void Quieten();

    /// <summary>
    /// Whether it keeps off the members' figures and within its own floor, as all do but what rises from the finger that
    /// touched one.
    /// </summary>
    bool KeepsOffHeads => true;

    /// <summary>The member whose words these are, and whose own figure, but for its head, they may come off.</summary>
    MemberEntity? Speaker => null;
}
