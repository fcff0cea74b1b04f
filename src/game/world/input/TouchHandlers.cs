namespace TorvakGym;

// What a world object implements to hear of the finger on it. Positions are in the world.

public interface ITouchBegan
{
    void TouchBeganHandler(Vector2 pos);
}

/// <summary>Called in every frame of a touch, its first and last included.</summary>
public interface ITouchKeep
{
    void TouchKeepHanlder(Vector2 pos);
}

/// <summary>The finger was lifted, or slid off onto empty world.</summary>
public interface ITouchEnd
{
    void TouchEndHandler(Vector2 pos);
}
