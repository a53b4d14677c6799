namespace Griddle.Game.Customers;

/// <summary>Adds events to the clips of the customers' shared animator graph, and keeps what each event runs.</summary>
public sealed class AnimatorManager
{
    const string GraphPath = "Animator/Animator";

    /// <summary>The time that stands for a tenth of a second before the clip's end.</summary>
    const float AtTheEnd = 99;

    const float EndMargin = .1f;

    /// <summary>Each game's own, made on first use.</summary>
    public static AnimatorManager Inst => World.Shared<AnimatorManager>();

    public AnimatorGraph? AnimatorController { get; private set; }

    public void Init()
    {
        AnimatorController = AssetsLoadManager.Instance.LoadAsset<AnimatorGraph>(GraphPath);
        RegisterAniEvent(AnimationClipName.ani_angry, AtTheEnd, () => { });
    }

    /// <summary>Adds an event at the time to the role's clip, once per role and time; its action is kept under the clip's event count.</summary>
    public void RegisterAniEvent(AnimationClipName role, float time, Action action)
    {
        if (!AIManager.Instance.CheckAniEventExit($"{role},{time}"))
            return;
        if (GetAnimationClip(role.ToString()) is not { } clip)
        {
            Log.Warning("Animation clip not found: " + role);
            return;
        }

        int earlier = clip.Events.Count;
        clip.AddEvent(time == AtTheEnd ? clip.Length - EndMargin : time, "OnAnimationEvent");
        AIManager.Instance.AddAniEvent($"{role},{earlier}", action);
        DebugExtra.Log($"Registered an event on {role} at {time}");
    }

    public Clip? GetAnimationClip(string name) => AnimatorController?.Clips.FirstOrDefault(clip => clip.Name == name);

    /// <summary>Throws are started by the customer's own clip event.</summary>
    public void AniEvent_ThrowStone() { }
}
