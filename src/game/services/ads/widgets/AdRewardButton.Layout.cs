/*
 * Builds the ready face and the hidden waiting face, then the TorvakAdButton around them, which
 * must exist before the colour setter that follows it.
 */
namespace TorvakEngine.Ad;

public sealed partial class AdRewardButton
{
    public AdRewardButton(string adId, string captionKey = TorvakAdButton.FreeKey)
    {
        AvailableObject = Kit.IconText("gift", Kit.Caption().With(new TextByAdRemove(captionKey)), 56);
        InAvailableObject = Kit.IconText("clock", _coolTimeText = Kit.Caption()).Hidden();
        AdButton = new(adId, Kit.Button(Color.White, AvailableObject, InAvailableObject));
        AdButton.With(this, ColorSetterByAdCoolTime.ForKitButton(AdButton));
    }
}
