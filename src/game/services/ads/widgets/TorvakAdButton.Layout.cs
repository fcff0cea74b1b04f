namespace TorvakEngine.Ad;

public sealed partial class TorvakAdButton
{
    public const string FreeKey = "ADBUTTON_FREE";

    /// <summary>A yellow button with its caption or its cool time, over today's count. Give it 260 pixels or more.</summary>
    public TorvakAdButton(string adId, string captionKey = FreeKey)
        : this(adId, Kit.Button(Color.White))
    {
        var gift = Kit.Icon("gift", 52);
        var caption = Kit.Strong();
        Button.Image.Holding(Kit.IconText(gift, caption.With(new AdButtonText(this, captionKey))));
        if (MaxTodayCount != -1)
            Button.Image.Holding(Kit.Text().FontSize(26).With(new AdDailyCount(this)));

        var fade = Object.Add(new CanvasGroup());
        Object.Add(ColorSetterByAdCoolTime.ForKitButton(this));
        InfoChangedEvent += () =>
        {
            gift.Object.Active = CoolTimeOK;
            fade.Alpha = CountOK ? 1 : 0.55f;
        };
    }
}
