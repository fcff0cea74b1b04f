/*
 * Builds the card's row of framed icon, name over progress bar, reward and claim button, and
 * exposes the pieces that change. It holds no quest state: QuestSlot finds it on the same object
 * and writes through these properties, so it must be added to the object before the slot.
 */
namespace TorvakGym;

/// <summary>The card of a quest, which a <see cref="QuestSlot"/> on the same object fills in.</summary>
public sealed class QuestSlotStructure : Component
{
    readonly Image _icon = Kit.Picture().Filling(14);

    public QuestSlotStructure(Color color)
    {
        // The assignments nested in this constructor set the get-only properties as the tree is
        // built, so each piece must be assigned here even if the layout changes.
        var button = Kit.SpendButton(ButtonText = Kit.Caption().FontSize(38)).Sized(184, 116);
        _RewardButton = button.Add(new StateButton { availableColor = Tone.Reward, lockColor = Palette.Unusable });
        _RewardButtonObject = button.Object;
        // The colour passed in tints only the icon's frame, and QuestSlot later alters its
        // brightness. In the last stack the tick is listed before the button of the same size, so
        // the button covers it while shown.
        this.AsRow()
            .OnCard(Color.White)
            .Spaced(16)
            .Holding(
                _Image_Frame = new Image(Skin.Panel(Color.White)) { Color = color }
                    .Sized(128)
                    .Holding(_icon),
                Kit.Column(
                        NameText = Kit.Heading().FontSize(36).Left().Tall(54),
                        _FillBar = Kit.Bar(Palette.Sun, ProgressText = Kit.Bright())
                    )
                    .Spaced(8)
                    .Packed(Side.Center)
                    .Growing(),
                _RewardDisp = new CurrencySlotDisplay(116),
                Kit.Stack(Kit.Icon("check", 96), button).Sized(184, 116)
            );
    }

    public CurrencySlotDisplay _RewardDisp { get; }
    public TorvakLocalizedText NameText { get; }
    public TorvakLocalizedText ProgressText { get; }
    public TorvakLocalizedText ButtonText { get; }
    public TorvakFillBar _FillBar { get; }

    /// <summary>Hiding it uncovers a tick.</summary>
    public SceneObject _RewardButtonObject { get; }
    public StateButton _RewardButton { get; }
    public Image _Image_Frame { get; }

    /// <summary>
    /// Quest 20501, for example, loads icons/construct.
    /// </summary>
    public void ShowIconOf(string questId) => _icon.Sprite = Sprite.Get($"icons/{IconOf(questId)}");

    /// <summary>
    /// Lists the same ids as QuestManager.CreateDriver. An unlisted id gets the general quest icon,
    /// so a missing case shows up only as that picture.
    /// </summary>
    static string IconOf(string questId) =>
        questId switch
        {
            "10101" => "quest_daily",
            "10501" => "quest_work",
            "10502" => "quest_superwork",
            "11001" => "quest_sweat",
            "11002" => "quest_truck",
            "11003" => "gift",
            "19901" => "quest_playtime",
            "20501" => "construct",
            "20502" => "quest_slot",
            "20503" => "remodel",
            "21001" => "tab_facilities",
            "21501" => "quest_levelup",
            "21502" => "quest_enrol",
            "23001" => "quest_market",
            "23002" => "tab_shop",
            _ => "quest",
        };
}
