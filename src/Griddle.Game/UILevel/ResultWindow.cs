using Griddle.Game.Framework.Audio;
using Griddle.Game.Framework.UI;

namespace Griddle.Game.UILevel;

/// <summary>A result window that films one of the customers, who steps out at its moment in the window's show animation.</summary>
public abstract class ResultWindow : UIBase, IClipListener
{
    /// <summary>The model camera and its customers, made once for the window.</summary>
    public ResultModelStage? modelStage { get; private set; }

    /// <summary>What the customer says as it steps out.</summary>
    protected abstract AudioConfig.AudioType StepOutVoice { get; }

    protected void MakeModelStage(string templatePath, Image picture) => modelStage ??= new ResultModelStage(templatePath, picture);

    /// <summary>The chosen customer steps out, at its moment in the show animation.</summary>
    public void ShowWorldModelAnimationCallback() => modelStage?.StepOut(StepOutVoice);

    void IClipListener.OnClipEvent(string name)
    {
        if (name == nameof(ShowWorldModelAnimationCallback))
            ShowWorldModelAnimationCallback();
    }

    protected override void Destroyed()
    {
        base.Destroyed();
        modelStage?.Destroy();
    }
}
