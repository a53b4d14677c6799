namespace Griddle.Game.DevScenes;

/// <summary>The path-finding test: a walking agent sent after a target every frame.</summary>
public sealed class NavagentSpeedTest : Component
{
    const string WalkState = "WalkState";

    const string MonsterSkills =
        "Stomp: shakes the floor and knocks plates over. Gulp: swallows a whole tray in one go. Roar: sends every customer "
        + "running for the door.";

    public PathAgent? magent;
    public Animator? mAni;
    public SceneObject? mTarget;

    protected override void Started()
    {
        mAni?.SetInt(WalkState, 1);
        _ = new Monster { skill = MonsterSkills };
    }

    protected override void Tick()
    {
        if (magent != null && mTarget != null)
            magent.Destination = mTarget.Position;
    }
}

/// <summary>A developer's note of a monster's skills; nothing reads it.</summary>
public sealed class Monster
{
    public string skill = "";
}
