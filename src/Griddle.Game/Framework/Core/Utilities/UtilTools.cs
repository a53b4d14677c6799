using System.Text.Json.Nodes;

namespace Griddle.Game.Framework.Core.Utilities;

/// <summary>Helpers for scene objects, links and the build settings.</summary>
public static partial class UtilTools
{
    const string BuildSettingsPath = "BuildSetting/BuildSetting";

    /// <summary>A copy of the template with its own local pose. An inactive copy runs no hook until it is activated.</summary>
    public static SceneObject CreateInstance(Template template, SceneObject? parent, bool active)
    {
        var copy = template.Build();
        copy.IsActive = active;
        return Scene.Spawn(copy, parent);
    }

    /// <summary>Stacks the windows under a parent by their ids, the highest on top.</summary>
    public static void Setlayer(SceneObject parent)
    {
        foreach (var child in parent.Children.OrderBy(child => child.Get<IStackOrder>()?.ID).ToList())
            child.SiblingIndex = int.MaxValue;
    }

    /// <summary>The first object of that name, depth first, starting with <paramref name="parent"/> itself.</summary>
    public static SceneObject? FindChild(SceneObject parent, string name) => parent.Name == name ? parent : parent.FindDeep(name);

    /// <summary>Walks up from <paramref name="node"/> to the object whose parent is the first to meet the condition.</summary>
    public static SceneObject? FindPreviousInParentWithCondition(SceneObject node, Func<SceneObject, bool> condition) =>
        node.Parent is not { } parent ? null : condition(parent) ? node : FindPreviousInParentWithCondition(parent, condition);

    public static void SetLayerRecursively(SceneObject root, int layer) => root.Branch().ForEach(part => part.Layer = layer);

    public static void ChangeSkybox(Sky sky) => Sky.Current = sky;

    /// <summary>Opens a page, now or after some seconds. An address that is not set opens nothing.</summary>
    public static void OpenUrl(string url, float delay = 0)
    {
        if (url is "" or Config.NoPage)
            return;

        if (delay == 0)
            App.OpenLink(url);
        else
            TimePieceFactory.Instance.GetTimePiece(delay, () => App.OpenLink(url)).Run();
    }

    /// <summary>The build settings. Throws when they are missing or not a JSON object.</summary>
    public static JsonObject GetProperties() => JsonUtil.ParseObject(Assets.Require<string>(BuildSettingsPath));

    /// <summary>One value of build settings that are written as "key=value" lines; empty when there is none.</summary>
    public static string GetProperties(string key) => FileLoadController.LoadFileConContent(BuildSettingsPath)
        .Split('\r')
        .Select(line => line.Split('=', 2))
        .FirstOrDefault(pair => pair.Length == 2 && pair[0].Trim() == key)?[1] ?? "";

    /// <exception cref="ArgumentException">The object has no such public property.</exception>
    public static object? GetPropertyValue(object owner, string name) =>
        (owner.GetType().GetProperty(name)
            ?? throw new ArgumentException($"Property '{name}' not found on type '{owner.GetType().FullName}'"))
        .GetValue(owner);
}
