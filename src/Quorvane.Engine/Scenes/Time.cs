namespace Quorvane.Engine.Scenes;

/// <summary>The current world's clocks, in seconds.</summary>
public static class Time
{
    /// <summary>The length of a physics step in scaled time.</summary>
    public const float Step = 0.02f;

    /// <summary>A longer frame counts as this long, so that a hitch slows the game rather than skipping part of it.</summary>
    public const float LongestFrame = 0.1f;

    private static float s_frameDelta;
    private static double s_unstepped;

    /// <summary>How fast scaled time runs. At 0 there are no steps, but frames go on.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The scaled time that this callback covers: <see cref="Step"/> within a step, else the frame's.</summary>
    public static float Delta => InStep ? Step : s_frameDelta;

    public static float RealDelta { get; private set; }

    /// <summary>Scaled time since the world began.</summary>
    public static double Now { get; private set; }

    public static double RealNow { get; private set; }

    public static long FrameCount { get; private set; }

    public static long StepCount { get; private set; }

    public static bool InStep { get; private set; }

    /// <summary>How far the frame lies past the last step, from 0 to 1.</summary>
    public static float StepBlend => Math.Clamp((float)(s_unstepped / Step), 0, 1);

    internal static void Reset()
    {
        (Scale, RealDelta, s_frameDelta) = (1, 0, 0);
        (Now, RealNow, s_unstepped) = (0, 0, 0);
        (FrameCount, StepCount, InStep) = (0, 0, false);
    }

    /// <summary>Drops the time left over since the last step, so that a scene plays the same whatever came before it.</summary>
    internal static void AlignSteps() => s_unstepped = 0;

    internal static void BeginFrame(float realSeconds)
    {
        FrameCount++;
        RealDelta = Math.Clamp(realSeconds, 0, LongestFrame);
        RealNow += RealDelta;
    }

    /// <summary>Apart from <see cref="BeginFrame"/> because input comes between them, and may pause the game.</summary>
    internal static void AdvanceScaled()
    {
        s_frameDelta = RealDelta * Scale;
        Now += s_frameDelta;
        s_unstepped += s_frameDelta;
    }

    internal static bool TryBeginStep()
    {
        InStep = Scale > 0 && s_unstepped >= Step;
        if (InStep)
        {
            s_unstepped -= Step;
            StepCount++;
        }

        return InStep;
    }
}
