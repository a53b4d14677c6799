using Griddle.Game.Round;

namespace Griddle.Game.Player;

/// <summary>Marks an item just spawned as rubbish; nothing reads the mark.</summary>
public sealed class RubbishMark
{
    const float NearDustbinMetres = 1;

    public bool IsJustBorn { get; private set; }

    public void Born() => IsJustBorn = true;

    /// <summary>Clears the mark once the rubbish is more than a metre from the trash can; nothing starts it.</summary>
    public IEnumerator<Wait> ClearAwayFromDustbin(SceneObject item)
    {
        yield return Wait.Until(() => MapManager.Instance.mDustbin is not { } bin
            || Vector3.Distance(item.Position, bin.Owner.Position) > NearDustbinMetres);
        IsJustBorn = false;
    }
}
