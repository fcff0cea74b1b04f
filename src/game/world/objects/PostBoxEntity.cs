/*
 * Links a parcel in the world to its saved row. Setup must supply the row before the box can save
 * its place or open. Physics moves the box, OnLateUpdate stores where it settles, and the row's
 * RemoveEvent takes it off the street.
 */
namespace TorvakGym;

/// <summary>A parcel off the post truck. It tumbles, remembers where it came to rest, and opens at a tap.</summary>
public sealed partial class PostBoxEntity : TorvakSpawnableObject
{
    public const int ExpireHour = 3;

    const float Stillness = 0.001f;
    const int MostCoins = 20;

    /// <summary>
    /// True when the box was moving at the last check, so the place is saved once on coming to rest
    /// and not on every still frame.
    /// </summary>
    bool _isSavable;
    PostBoxRow? _targetRow;

    public bool IsMoving =>
        _rigidBody.Velocity.Length() > Stillness || Math.Abs(_rigidBody.AngularVelocity) > Stillness;

    public void Setup(PostBoxRow row) => _targetRow = row;

    public void Shoot()
    {
        // Throws the box upwards at speed 10, within 45 degrees of vertical.
        _rigidBody.Velocity = TorvakUtility.GetRandomUnitDirectionBetween(45, 135) * 10;
        _rigidBody.AngularVelocity = Rng.Range(-540f, 540f);
    }

    /// <summary>
    /// Clears the old row, so that a reused box cannot save to it or answer its removal.
    /// </summary>
    public override void ResetObject() => (_isSavable, _targetRow) = (false, null);

    protected override void OnEnable() => PostBoxRow.RemoveEvent += HandleRowRemoved;

    protected override void OnDisable() => PostBoxRow.RemoveEvent -= HandleRowRemoved;

    protected override void OnLateUpdate()
    {
        if (_targetRow == null)
            return;
        if (_isSavable && !IsMoving)
            _targetRow.SetTransform(Object.Position, Object.WorldRotation);
        _isSavable = IsMoving;
    }

    void HandleRowRemoved(PostBoxRow row)
    {
        if (row == _targetRow)
            Remove();
    }

    void Open()
    {
        if (_targetRow is { Type: PostBox.Luxury })
            TorvakUIManager.OpenPopup<PostAdRewardPopup>("POSTADREWARD").Setup(_targetRow);
        else if (_targetRow is { Type: PostBox.Normal } row)
            Collect(row);
    }

    void Collect(PostBoxRow row)
    {
        Blackboard.AddReward(row.ItemCode, row.Amount);
        if (Blackboard.CurrencyOf(row.ItemCode) is not { } currency)
            return;
        AudioManager.PlaySFX(EAudioClip_SFX.Quest_Reward);
        // Limits only the coins shown, not the reward: 500 shows 20 coins, and 7.9 shows 7.
        var coins = (int)Math.Clamp(row.Amount, 0, MostCoins);
        UIManagerExtensions.ShootCoins(Object.Position, CurrencyDisplay.FindMain(currency), currency, coins);
        row.Remove();
    }
}
