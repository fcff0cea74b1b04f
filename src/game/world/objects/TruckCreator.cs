/*
 * Supplies the shared timetable with the cash truck's saved countdown, its delay range and the
 * truck itself, whose cash, speed and catch rate are read only when it is sent.
 */
namespace TorvakGym;

/// <summary>Sends the cash trucks.</summary>
public sealed class TruckCreator : TruckTimetable<TruckCreator>
{
    protected override (int Min, int Max) DelayRange => Blackboard.TruckSpwanDelayRange;

    protected override int SecondsLeft
    {
        get => PlayData.Common.LeftTruckSpawnTime;
        // The timetable's decrement lands here every counted second, so the countdown lives in the
        // player's data and not in a field.
        set => PlayData.Common.SetLeftTruckSpawnTime(value);
    }

    public CashTruckEntity SpawnTruck(double cashAmount, float speed, double autoCatchRate)
    {
        var truck = CashTruckEntity.Template.Create(_truckParent);
        var (start, end, duration) = Route(speed);
        truck.Activate(start, end, duration, cashAmount, autoCatchRate);
        return truck;
    }

    protected override void SpawnScheduledTruck() =>
        SpawnTruck(Blackboard.Stat.TruckCashAmount, Blackboard.TruckSpeed, Blackboard.Stat.TruckAutoCatchRate);
}
