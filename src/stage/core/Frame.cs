namespace Stage;

/// <summary>The running frame and its times, in seconds.</summary>
public static class Frame
{
    // A hitch must not fling bodies through walls or skip a whole animation.
    const float LongestStep = 1 / 3f;

    public static long Count { get; private set; }
    public static float TimeScale { get; set; } = 1;
    public static float DeltaTime { get; private set; }
    public static float RealDeltaTime { get; private set; }
    public static double Time { get; private set; }
    public static double RealTime { get; private set; }

    /// <summary>
    /// Another step follows this one at once, with nothing drawn between: the host is catching up on time spent out of
    /// sight, so what is wanted only once the moment is reached, such as a save, may wait for the last step.
    /// </summary>
    public static bool IsCatchingUp { get; private set; }

    /// <summary>Frames a second that the host should aim for.</summary>
    public static int TargetRate { get; set; } = 60;

    internal static void Advance(float seconds, bool catchingUp)
    {
        Count++;
        IsCatchingUp = catchingUp;
        RealDeltaTime = seconds;
        DeltaTime = Math.Min(seconds, LongestStep) * TimeScale;
        RealTime += RealDeltaTime;
        Time += DeltaTime;
    }
}
