namespace TorvakGym;

/// <summary>A drop that lies on the floor until it is tapped, or evaporates for half its worth.</summary>
public sealed partial class SweatEntity : TorvakSpawnableObject
{
    const float Upright = -90;

    bool _isSetup;
    bool _isDrop;
    bool _isEnd;
    float _duration;
    float _elapsedTime;
    double _amount;

    /// <summary>A drop was picked up, by a tap or by the buff.</summary>
    public static event Action? TouchAcquireEvent;

    public bool IsLying => _isSetup && _isDrop && !_isEnd;

    public void Activate(double amount, float power, float duration)
    {
        (_amount, _duration, _isSetup) = (amount, duration, true);
        _rigidBody.Velocity = Rng.Direction * power;
    }

    public void DoClick()
    {
        if (!IsLying)
            return;
        if (PlayData.Common.IsSettingOn("SFX_SweatEarn"))
            AudioManager.PlaySFX(EAudioClip_SFX.SweatPickup);
        Acquire(1, vapor: false);
        Remove();
        TouchAcquireEvent?.Invoke();
    }

    public void Acquire(float multiplier, bool vapor)
    {
        _isEnd = true;
        var total = Math.Max(_amount * multiplier, 1);
        // Out of sight the splash and the gain would play to nobody; the setting is asked all the same, since its first
        // asking writes its default into the save.
        if (Screen.IsSeen)
            SpawnManager.Spawn(vapor ? "SWEATVAPOR" : "GETSWEAT").Object.Position = Object.Position;
        if (PlayData.Common.IsSettingOn("Performance_SweatAmount") && Screen.IsSeen)
            EarnMoneyDisplay.Show("GAMEUI_GETSWEAT", Object.Position + new Vector2(0, 0.7f), T_Currency.Sweat, total);
        PlayData.Money.Add(T_Currency.Sweat, total);
    }

    public override void ResetObject()
    {
        _idleAnim.Rewind();
        _rigidBody.Simulated = true;
        // In flight it cannot be picked up, and must not swallow a tap meant for the member behind it.
        _button.Object.Active = false;
        (_isSetup, _isDrop, _isEnd, _elapsedTime, _amount) = (false, false, false, 0, 0);
    }

    protected override void OnUpdate()
    {
        if (!IsLying)
            return;
        if (PlayData.Buff.Get(T_Buff.SweatAutoPickup).IsActivated)
            DoClick();
        else if (_duration <= _elapsedTime)
        {
            Acquire(0.5f, vapor: true);
            Remove();
        }
        else if (!HeldByTheLesson)
            _elapsedTime += Frame.DeltaTime;
    }

    // While the coach explains the first drops, his box takes every tap, so they must not dry before it lets the player reach them.
    static bool HeldByTheLesson => !Blackboard.IsTutorialCompleted && DialoguePanel.TakesInput;

    protected override void OnLateUpdate()
    {
        if (_isDrop)
            Object.Rotation += MathF.IEEERemainder(Upright - Object.Rotation, 360) * Math.Min(Frame.DeltaTime * 15, 1);
        else if (_isSetup)
            Object.Rotation = float.RadiansToDegrees(MathF.Atan2(_rigidBody.Velocity.Y, _rigidBody.Velocity.X));
    }

    void HandleCollision(Collider other)
    {
        if (other.Object.Tag != "Floor")
            return;
        _splash.Restart();
        _idleAnim.Restart();
        _rigidBody.Velocity = Vector2.Zero;
        _rigidBody.Simulated = false;
        _button.Object.Active = true;
        _isDrop = true;
    }
}
