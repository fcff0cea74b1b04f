/*
 * Builds the window in which a trip's result is revealed. The constructor keeps the message,
 * postcard, reward and OK button in fields, and Setup in the other half fills them and brings them
 * in one after another.
 */
namespace TorvakGym;

public sealed partial class BusinessTripRewardPopup
{
    public static readonly Template Template = Kit.Popup("BUSINESSTRIP_REWARD", window => new BusinessTripRewardPopup(
        window
    ));

    BusinessTripRewardPopup(PopupWindow window)
    {
        _popup = window.Popup;
        _okayButton = Kit.TimerButton("COMMON_OK", Tone.Primary);
        // Setup starts the timer at the end of its sequence. Starting by itself, it would run
        // during the reveal.
        _okayButton.autoStart = false;
        _okayButton.OnClick += _popup.Close;
        _object_OkayButton = _okayButton.Object;
        _object_CompleteMessage = Kit.Row(_text_CompleteMessage = Kit.Description().Growing());
        // Lies over the pulsing question mark, which is what shows until the sequence activates
        // this stack.
        _object_CompletedBusinessTrip = Kit.Stack(
            _postcard = Kit.Picture().Sized(620, 440).At(0, 34),
            _text_BusinessTripName = Kit.Big().AlongBottom(84, 12, 20)
        );
        // The label has a row around it so that the two scale separately: the row for its
        // entrance, the label for the change from time to cash.
        _object_Reward = Kit.Row(_text_Reward = Kit.Big().FontSize(80).Tinted(Palette.Sun));

        // Each part has its room from the start, so the window does not grow as they appear.
        window
            .MustAnswer()
            .Fill(
                Kit.Title("POPUP_BUSINESSTRIP_REWARD_TITLE"),
                Kit.Pages(_object_CompleteMessage).Tall(110),
                Kit.Showcase(Palette.Sky, 580, Kit.Icon("question", 260).Pulsing())
                    .Holding(_object_CompletedBusinessTrip.Filling()),
                Kit.Column(Kit.Pages(_object_Reward)).InWell().Tall(140),
                Kit.Pages(_object_OkayButton).Tall(Kit.ButtonHeight)
            );
    }
}
