using Vyx.Engine;

namespace TorvakGym;

/// <summary>One timed buff, active while it has minutes left.</summary>
public sealed class BuffPlayRow
{
    public sealed class SaveModule : DescribedSaveModule<SaveModule, BuffPlayRow>
    {
        // Zero is a real buff, so a row of unknown name needs a key that matches none in order to be dropped.
        const T_Buff NoBuff = (T_Buff)(-1);

        public static readonly SavedFields<SaveModule, BuffPlayRow> Fields = new()
        {
            { SavedKind.Key, m => ref m.Target, NoBuff, live => live.Target, (live, v) => live.Target = v },
            { SavedKind.Time, m => ref m.LeftTime, 0, live => live.LeftTime, (live, v) => live.LeftTime = v },
        };

        [KeepOnUnknownName]
        public T_Buff Target;
        public int LeftTime;

        protected override SavedFields<SaveModule, BuffPlayRow> Description => Fields;
    }

    readonly BuffPlayData _owner;

    public BuffPlayRow(BuffPlayData owner, SaveModule module)
    {
        _owner = owner;
        SaveModule.Fields.Fill(module, this);
    }

    public static event Action<T_Buff>? OnLeftTimeChanged;

    /// <summary>The buff may have been switched on or off.</summary>
    public static event Action<T_Buff>? OnActivateChanged;

    public T_Buff Target { get; private set; }

    /// <summary>Minutes.</summary>
    public int LeftTime { get; private set; }
    public bool IsActivated => LeftTime > 0;

    /// <param name="second">Minutes, despite the name.</param>
    public void AddTime(int second)
    {
        LeftTime = Math.Min(LeftTime + second, Blackboard.Stat.Buff_MaxLeftTime);
        OnLeftTimeChanged?.Invoke(Target);
        OnActivateChanged?.Invoke(Target);
        _owner.SetDirty();
    }

    /// <param name="second">Minutes, despite the name.</param>
    public void SubtractTime(int second)
    {
        LeftTime = Math.Max(0, LeftTime - second);
        if (LeftTime == 0)
            OnActivateChanged?.Invoke(Target);
        OnLeftTimeChanged?.Invoke(Target);
        _owner.SetDirty();
    }

    public void ResetTime()
    {
        LeftTime = 0;
        OnLeftTimeChanged?.Invoke(Target);
        _owner.SetDirty();
    }
}
