namespace Griddle.Game.Customers;

// The events placed in clips, and which finished animation each stands for.
public sealed partial class AIAniReceiver
{
    /// <summary>Tells the animation from the playing clip's name and runs what follows it at once.</summary>
    public void OnAnimationEvent()
    {
        string clipName = GetAniInfo(out _);
        var id = AnimationOfClip(clipName);
        if (id is not { } animation)
        {
            Log.Warning($"No animation is called {clipName}.");
            return;
        }

        if (animation == AnimationClipName.none)
            return;
        GetAction(animation, 0)?.Invoke();
        Log.Info($"{Owner.Root.Name} hears {clipName}.");
    }

    /// <summary>The first word found decides, so "ani_talkangry" counts as angry and "ani_eatbig" as eating.</summary>
    static AnimationClipName? AnimationOfClip(string clipName)
    {
        foreach (var (word, animation) in ClipWords)
        {
            if (clipName.Contains(word, StringComparison.Ordinal))
                return animation;
        }

        return Enum.TryParse(clipName, out AnimationClipName parsed) ? parsed : null;
    }

    static readonly (string Word, AnimationClipName Animation)[] ClipWords =
    [
        ("satisfied", AnimationClipName.ani_satisfied), ("angry", AnimationClipName.ani_angry), ("eat", AnimationClipName.ani_eat),
        ("silent", AnimationClipName.ani_silent), ("exultant", AnimationClipName.ani_exultant),
        ("attack", AnimationClipName.ani_attack), ("rengLei", AnimationClipName.ani_attack),
    ];

    /// <summary>The base layer's clip name, counting how often in a row it has been asked for; empty when nothing plays.</summary>
    public string GetAniInfo(out int index)
    {
        index = curAniIndex;
        if (mAnim?.State is not { Clip: { } clip } state)
            return "";

        if (clip.Name != lastAniName)
            (curAniIndex, lastAniName) = (0, clip.Name);
        else
            curAniIndex++;
        index = curAniIndex;
        if (state.Progress > .9f)
            curAniIndex = -1;
        Log.Info($"{clip.Name} at {state.Progress:0.00}");
        return clip.Name;
    }
}
