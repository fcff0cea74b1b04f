namespace Stage.Tests;

/// <summary>Gives a test a corner of the one scene, with a screen canvas, and clears it away afterwards.</summary>
public abstract class SceneTest : IDisposable
{
    protected SceneTest()
    {
        var camera = new Camera();
        Ui = new Canvas(camera).Object;
        World = Scene.Add(new SceneObject("World").Holding(camera, Ui));
        Log.Written += Record;
    }

    protected SceneObject World { get; }
    protected SceneObject Ui { get; }
    protected List<string> Errors { get; } = [];

    public void Dispose()
    {
        Log.Written -= Record;
        World.DestroyNow();
        Assert.Empty(Errors);
        GC.SuppressFinalize(this);
    }

    protected static void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Engine.Step(1 / 60f);
    }

    void Record(LogLevel level, string line)
    {
        if (level == LogLevel.Error)
            Errors.Add(line);
    }
}
