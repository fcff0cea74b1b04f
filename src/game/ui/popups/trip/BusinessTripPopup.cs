/*
 * Runs the trip popup as a small state machine on top of the trip row in the play data. OnStart
 * creates the car and derives the first state from the row; after that the states move on by
 * setting NowState, which swaps the state object. The car reports the distance it covers, and the
 * popup turns that into a scroll of the road behind it.
 */
namespace TorvakGym;

/// <summary>Sends the car on a business trip, shows it on its way, and collects the reward.</summary>
public sealed partial class BusinessTripPopup : Component
{
    public enum State
    {
        None = 0,
        Normal = 1,
        Progress = 2,
        Complete = 3,
    }

    readonly SceneObject State_Normal;
    readonly TorvakLocalizedText NeedTimeText;
    readonly TorvakLocalizedText RewardText;
    readonly Button StartButton;
    readonly Button LevelUpButton;
    readonly SceneObject State_Progress;
    readonly RawImage BackgroundImage;
    readonly TorvakFillBar ProgressBar;
    readonly SceneObject State_Progress_Progress;
    readonly TorvakLocalizedText LeftTimeText;
    readonly Button ProgressButton;
    readonly SceneObject State_Progress_Complete;
    readonly Button CompleteButton;
    readonly SceneObject carParent;
    readonly SceneObject carPos_Normal;
    readonly SceneObject carPos_Progress;
    /// <summary>
    /// Null until OnStart creates it. The states drive it, so none may be entered earlier.
    /// </summary>
    BusinessTripCarUI car = null!;
    State _nowState;
    BusinessTripState? _nowStateObject;

    public SpecialFacilityPlayRow_BusinessTrip PlayRow => PlayData.Facility.BusinessTrip;
    public SpecialFacility_CarData? NowCarData => PlayRow.NowCarData;
    public TimeSpan LeftTime => PlayRow.LeftTime;
    /// <summary>
    /// An idle row is not complete, whatever time it reports as left.
    /// </summary>
    public bool IsCompleted => PlayRow.IsActivated && LeftTime <= TimeSpan.Zero;

    public State NowState
    {
        get => _nowState;
        set
        {
            // The old state lets go of its handlers and tween before the pages are hidden and the
            // new state takes over.
            _nowStateObject?.OnEnd();
            State_Normal.Active = State_Progress.Active = false;
            State_Progress_Progress.Active = State_Progress_Complete.Active = false;
            _nowState = value;
            _nowStateObject = value switch
            {
                State.None => null,
                State.Normal => new BusinessTripState_Normal(this),
                State.Progress => new BusinessTripState_Progress(this),
                State.Complete => new BusinessTripState_Complete(this),
                _ => throw new ArgumentOutOfRangeException(nameof(value)),
            };
            // Stays last because a state may set NowState again from its own OnStart, as Progress
            // does when no time is left. Code after this line would run on top of that nested
            // change.
            _nowStateObject?.OnStart();
        }
    }

    protected override void OnStart()
    {
        // Relies on the row having a car with a UI prefab, and comes before NowState because the
        // states use the car.
        car = NowCarData!.Prefab_UI!.Create<BusinessTripCarUI>(carParent);
        car.onMove += HandleCarMoveEvent;
        NowState =
            !PlayRow.IsActivated ? State.Normal
            : IsCompleted ? State.Complete
            : State.Progress;
    }

    protected override void OnUpdate() => _nowStateObject?.OnUpdate();

    /// <summary>
    /// Ends the state along with the popup, so that its handler on the game clock is not called
    /// afterwards.
    /// </summary>
    protected override void OnDisable() => _nowStateObject?.OnEnd();

    void HandleCarMoveEvent(float distance)
    {
        var view = BackgroundImage.UvRect;
        // Turns world units into pixels, then into a share of the view, then into texture
        // coordinates. A distance worth 82 pixels is a tenth of the 820 wide view, so it moves the
        // window by a tenth of its UV width.
        var shift = distance * Sprite.PixelsPerUnit / ViewWidth * view.Width;
        // X is not wrapped and keeps falling below 0 as the car drives, so the road has to be
        // drawn repeating.
        BackgroundImage.UvRect = view with { X = view.X - shift };
    }
}
