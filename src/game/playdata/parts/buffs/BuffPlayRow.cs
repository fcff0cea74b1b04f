using Vyx.Engine;

namespace TorvakGym;

/// <summary>One timed buff, active while it has minutes left.</summary>
public sealed class BuffPlayRow(BuffPlayData owner, BuffPlayRow.SaveModule module)
{
    public sealed class SaveModule : PlayDataSaveModule<BuffPlayRow>
    {
        // Zero is a real buff, so a row of unknown name needs a key that matches none in order to be dropped.
        const T_Buff NoBuff = (T_Buff)(-1);

        [KeepOnUnknownName]
        public T_Buff Target;
        public int LeftTime;

        public override void Initialize() => (Target, LeftTime) = (NoBuff, 0);

        public override void Load(PlayDataSaveModule<BuffPlayRow> module)
        {
            var stored = (SaveModule)module;
            (Target, LeftTime) = (stored.Target, stored.LeftTime);
        }

        public override void Overwrite(BuffPlayRow live) => (Target, LeftTime) = (live.Target, live.LeftTime);
    }

    public static event Action<T_Buff>? OnLeftTimeChanged;

    /// <summary>The buff may have been switched on or off.</summary>
    public static event Action<T_Buff>? OnActivateChanged;

    public T_Buff Target { get; } = module.Target;

    /// <summary>Minutes.</summary>
    public int LeftTime { get; private set; } = module.LeftTime;
    public bool IsActivated => LeftTime > 0;

    /// <param name="second">Minutes, despite the name.</param>
    public void AddTime(int second)
    {
        LeftTime = Math.Min(LeftTime + second, Blackboard.Stat.Buff_MaxLeftTime);
        OnLeftTimeChanged?.Invoke(Target);
        OnActivateChanged?.Invoke(Target);
        owner.SetDirty();
    }

    /// <param name="second">Minutes, despite the name.</param>
    public void SubtractTime(int second)
    {
        LeftTime = Math.Max(0, LeftTime - second);
        if (LeftTime == 0)
            OnActivateChanged?.Invoke(Target);
        OnLeftTimeChanged?.Invoke(Target);
        owner.SetDirty();
    }

    public void ResetTime()
    {
        LeftTime = 0;
        OnLeftTimeChanged?.Invoke(Target);
        owner.SetDirty();
    }
}
