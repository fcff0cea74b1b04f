/*
 * Builds the look of one slot: the spotlight with its sparks, the card, and the ad button. The
 * fields set here are filled in later by Setup and switched by SetActive.
 */
namespace TorvakGym;

public sealed partial class DailyGoldSlot
{
    /// <summary>
    /// Each spark grows from nothing to full size at 0.4 of its life and shrinks away again.
    /// PlayOnEnable starts the effect whenever SetActive turns the slot's spotlight on.
    /// </summary>
    static readonly ParticleEffect Sparkles = new()
    {
        Sprites = [Sprite.Get("effects/spark")],
        Colors = [Color.White, Palette.Sun],
        Loop = true,
        PlayOnEnable = true,
        Rate = 9,
        ShapeScale = new(560, 500),
        Size = (26, 60),
        SizeOverLife = Curve.Smooth((0, 0), (0.4f, 1), (1, 0)),
    };

    public DailyGoldSlot()
    {
        _particle = Kit.Spotlight(700, ParticleSystem.InUi(Sparkles)).At(0, 60);
        _slot = Kit.Stack(
                _frame = new Image(Skin.Button(Color.White)).Filling(),
                new Image(Skin.Panel(Palette.Cream)).Sized(180).At(0, 40).Holding(_icon = Kit.Picture().Filling(20)),
                _amountText = Kit.Title().AlongBottom(72, inset: 24, sides: 14),
                _overlay = new Image(Skin.Panel(Palette.Cream)).Filling()
            )
            .Sized(228, 312)
            .At(0, 70);
        _rewardButton = new AdRewardButton("DailyGold").Wide(320).At(0, -206);
        this.Sized(228, 600).Holding(_particle, _slot, _rewardButton);
    }
}
