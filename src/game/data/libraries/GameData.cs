namespace TorvakGym;

/// <summary>Base of the row wrappers: what the game makes of one table row.</summary>
public abstract class GameData<T_Entity, T_Key>
    where T_Entity : Entity
{
    public T_Key Target { get; private set; } = default!;
    public T_Entity TargetEntity { get; private set; } = null!;

    public void Setup(T_Entity entity)
    {
        TargetEntity = entity;
        Target = entity.Row.Get<T_Key>(nameof(Target));
    }

    /// <summary>Runs once every row of the table is wrapped: the place to parse and cache.</summary>
    public virtual void LoadComplete() { }

    public override string ToString() => $"{TargetEntity.Row} ({Target})";

    /// <summary>Parses a text column, so that a failure names the file, row and column.</summary>
    protected T Parse<T>(string column, Func<string, T> parse) => TargetEntity.Row.Get(column, parse);
}
