/*
 * Holds the states of the trip popup, each an object that lives from one change of NowState to the
 * next. OnStart shows the state's page, places the car and subscribes to buttons or the clock, and
 * OnEnd takes those subscriptions back. The setter hides the pages beforehand, so a state only has
 * to show its own. Normal leads to Progress on the start button, Progress to Complete when time
 * runs out, and Complete back to Normal once the reward popup is opened.
 */
using System.Globalization;

namespace TorvakGym;

public sealed partial class BusinessTripPopup
{
    public abstract class BusinessTripState(BusinessTripPopup popup)
    {
        /// <summary>
        /// Derived states call their constructor parameter owner, so that popup in their bodies
        /// means this property and not a second captured copy.
        /// </summary>
        protected BusinessTripPopup popup { get; } = popup;
        /// <summary>
        /// Read anew on each use. The states can only run while the trip row has car data.
        /// </summary>
        protected SpecialFacility_CarData CarData => popup.NowCarData!;

        public abstract void OnStart();

        public abstract void OnEnd();

        public virtual void OnUpdate() { }

        /// <summary>
        /// Takes over the height alone, so the car keeps its horizontal place.
        /// </summary>
        protected void PlaceCar(SceneObject place) => popup.carParent.SetAnchorPosY(place.AnchoredPosition.Y);

        /// <summary>
        /// Starts from the speed the car has now, so a change of state never makes it jump.
        /// </summary>
        protected Tween TweenSpeed(float speed, float seconds) =>
            Tween.Value(popup.car.speed, speed, seconds, now => popup.car.speed = now).For(popup.car);
    }

    /// <summary>The car waits in its garage.</summary>
    public sealed class BusinessTripState_Normal(BusinessTripPopup owner) : BusinessTripState(owner)
    {
        public override void OnStart()
        {
            // Set at once, because collecting before the braking has ended kills that tween and
            // leaves the car with some speed.
            popup.car.speed = 0;
            PlaceCar(popup.carPos_Normal);
            popup.State_Normal.Active = true;
            popup.StartButton.Clicked += SetOff;
            popup.LevelUpButton.Clicked += GoToLevelUp;

            // The trip is drawn at random on collection, so only the span from the lowest to the
            // highest reward can be shown here. The list must not be empty, or Min throws.
            var rewards = CarData.BusinessTripList.ConvertAll(id =>
                Data.Lib.SpecialFacility_Car_Trip.Get(id).RewardAmount
            );
            popup.NeedTimeText.SetLocalizedTimeText(CarData.NeedTime, "<sprite=17> {0}");
            popup.RewardText.SetLocalizedText(
                "POPUP_SPECIALFACILITY_CAR_NORMAL_REWARD",
                Blackboard.ToLocalizedUnitString(BusinessTripRewardPopup.GetCashByTime(rewards.Min())),
                Blackboard.ToLocalizedUnitString(BusinessTripRewardPopup.GetCashByTime(rewards.Max()))
            );
        }

        /// <summary>
        /// The buttons outlive the state, and each visit makes a new state object. Without this a
        /// second visit would answer one click twice.
        /// </summary>
        public override void OnEnd()
        {
            popup.StartButton.Clicked -= SetOff;
            popup.LevelUpButton.Clicked -= GoToLevelUp;
        }

        static void GoToLevelUp()
        {
            if (!PlayData.Common.IsTutorialUnlocked("FACILITYTAB"))
                return;
            // Goes from the outside in: close the popups, open the menu tab, then its inner tab,
            // then scroll to the car. A target that Find does not return is skipped.
            TorvakPopup.CloseAll();
            MenuPanelTabButton.ForceClick(T_MenuPanelTab.Facility);
            TutorialObject.Find("FACILITYTAB_SPECIALFACILITYTAB")?.Object.Require<TorvakTabButton>().ForceClick();
            TutorialObject
                .Find(FacilityTab_SpecialFacilityTabCanvas.Key)
                ?.Object.Require<FacilityTab_SpecialFacilityTabCanvas>()
                .ScrollAndPoint(T_SpecialFacility.Car);
        }

        void SetOff()
        {
            // Must come before the change of state, since Progress reads ActivatedTime as soon as
            // it starts.
            popup.PlayRow.SetActivate(true);
            popup.NowState = State.Progress;
        }
    }

    /// <summary>The car drives while the clock runs down.</summary>
    public sealed class BusinessTripState_Progress(BusinessTripPopup owner) : BusinessTripState(owner)
    {
        Tween? _tempTween;

        public override void OnStart()
        {
            PlaceCar(popup.carPos_Progress);
            popup.State_Progress.Active = popup.State_Progress_Progress.Active = true;
            popup.ProgressButton.Clicked += AskForPatience;
            TorvakTimeManager.OnSecondChanged += Refresh;
            _tempTween = TweenSpeed(BusinessTripCarUI.maxSpeed, BusinessTripCarUI.speedTime);
            // Fills the text and bar without waiting for the next second. It comes last because it
            // may switch to Complete at once, and OnEnd must then find the tween and subscriptions
            // in place.
            Refresh(TorvakTimeManager.NowTime);
        }

        public override void OnEnd()
        {
            _tempTween?.Kill();
            popup.ProgressButton.Clicked -= AskForPatience;
            TorvakTimeManager.OnSecondChanged -= Refresh;
        }

        static void AskForPatience() => SpawnManager.LocalizedToast("TOAST_BUSINESSTRIP_PROGRESS");

        void Refresh(DateTime now)
        {
            // The cast drops the fraction, so 90.7 seconds left shows as 0:01:30, and anything
            // under one second counts as finished.
            var left = TimeSpan.FromSeconds((long)(popup.PlayRow.ActivatedTime + CarData.NeedTime - now).TotalSeconds);
            popup.LeftTimeText.SetText(left.ToString("g", CultureInfo.InvariantCulture));
            // With 90 of 120 seconds left the bar stands at 1 - 0.75 = 0.25.
            popup.ProgressBar.SetFillAmount((float)(1 - left / CarData.NeedTime));
            if (left <= TimeSpan.Zero)
                popup.NowState = State.Complete;
        }
    }

    /// <summary>The car rolls to a stop, with a reward to collect.</summary>
    public sealed class BusinessTripState_Complete(BusinessTripPopup owner) : BusinessTripState(owner)
    {
        const float BrakingSeconds = 4;

        Tween? _tempTween;

        public override void OnStart()
        {
            // Brakes from whatever speed was reached. If the popup opens on a finished trip the
            // speed is already 0 and the car simply stands.
            _tempTween = TweenSpeed(0, BrakingSeconds);
            PlaceCar(popup.carPos_Progress);
            popup.State_Progress.Active = popup.State_Progress_Complete.Active = true;
            popup.ProgressBar.SetFillAmount(1);
            popup.CompleteButton.Clicked += Collect;
        }

        public override void OnEnd()
        {
            _tempTween?.Kill();
            popup.CompleteButton.Clicked -= Collect;
        }

        void Collect()
        {
            // The destination is drawn only now. The reward popup clears the trip and pays for it
            // later, in its own sequence.
            TorvakUIManager
                .OpenPopup<BusinessTripRewardPopup>("BUSINESSTRIP_REWARD")
                .Setup(CarData.BusinessTripList.GetRandomOne());
            popup.NowState = State.Normal;
        }
    }
}
