/*
 * Builds asset paths by joining folder constants to a name, or by looking a key up in a fixed
 * table; it loads nothing itself. Callers hand the result to a loader, as AudioManager does with
 * AssetsLoadManager. A key without an entry is logged, not thrown, and gives null from the lookups
 * through Find but an empty string for pools. AssetsLoadManager.LoadAsset answers null to both.
 */
using Griddle.Game.Data;
using Griddle.Game.Framework.Audio;
using Griddle.Game.Framework.UI;

namespace Griddle.Game.Framework.Core.Loading;

/// <summary>The paths under which the rules ask for content, and content offers itself.</summary>
public static class ResPath
{
    public const string MobileCONTROLLER = "SceneLoad/MobileController";
    public const string MOBILEHELPER = "SceneLoad/MobileUIHelper";

    /// <summary>The headset's camera rig.</summary>
    public const string HEADSETCAMERARIGPAT = "SceneLoad/HeadsetCameraRig";

    public const string HEADSETCONTROLLER = "SceneLoad/HeadsetController";
    public const string HEADSETUIHELPER = "SceneLoad/UIHelper";

    public const string AniClip = "Animator/Animations";
    public const string AniClip_Male = AniClip + "/Male";
    public const string AniClip_Female = AniClip + "/Female";
    public const string AniClip_Common = AniClip + "/Com";

    public const string Canvas = WindowFolder + "Canvas";
    public const string Canvas3D = WindowFolder + "Canvas3D";
    public const string TextTips = WindowFolder + "TextTips";

    /// <summary>
    /// Ends in a slash, because GetTableTemplatePath appends the member's name directly.
    /// </summary>
    public const string TablePathRoot = TemplateFolder + "Tables/";

    const string WindowFolder = "UI/";
    const string TemplateFolder = "Templates/";
    const string PeopleFolder = TemplateFolder + "People/";
    const string MapFolder = TemplateFolder + "Maps/";

    /// <summary>
    /// Filled once, when the class is first used, by putting the window folder before each name in
    /// UIFormID.Names.
    /// </summary>
    static readonly Dictionary<int, string> UIResPath =
        UIFormID.Names.ToDictionary(form => form.Key, form => WindowFolder + form.Value);

    /// <summary>
    /// Keys are not always the asset's name: "Map1" leads to "Templates/Maps/Map 1", with a space.
    /// </summary>
    static readonly Dictionary<string, string> effectPath = new()
    {
        ["Map"] = MapFolder + "Map",
        ["Map1"] = MapFolder + "Map 1",
        ["Map2"] = MapFolder + "Map 2",
        ["Pig"] = PeopleFolder + "Pig",
    };

    static readonly Dictionary<SceneObjectType, string> SceneObjectResPath = new() { [SceneObjectType.CubeTest] = "Cube" };

    /// <summary>
    /// Each folder must end in a slash, since the name is appended as it is. Coins have no folder
    /// of their own and lie directly under "Templates/".
    /// </summary>
    static readonly Dictionary<PoolEnum, string> PoolFolders = new()
    {
        [PoolEnum.Effect] = "Effect/",
        [PoolEnum.AI] = PeopleFolder,
        [PoolEnum.Ingredient] = TemplateFolder + "Ingredients/",
        [PoolEnum.Tool] = TemplateFolder + "Tools/",
        [PoolEnum.ThrowObjs] = TemplateFolder + "Thrown/",
        [PoolEnum.coin] = TemplateFolder,
        [PoolEnum.Rubish] = TemplateFolder + "Rubbish/",
    };

    public static string? GetUIResPath(int formID) => Find(UIResPath, formID, "指定的UI资源未配置路径");

    /// <summary>The path of a window's template: the folder and the window's class name.</summary>
    public static string GetUIResPath<TWindow>() => WindowFolder + typeof(TWindow).Name;

    /// <summary>The path of a map, or of the pig, by its key.</summary>
    public static string? GetEffectTemplatePath(string effectName) => Find(effectPath, effectName, "指定特效资源未配置路径");

    public static string? GetSceneObjectResPath(SceneObjectType kind) => Find(SceneObjectResPath, kind, "指定类型的游戏对象资源未配置路径");

    /// <summary>
    /// The name may carry a subfolder: "cattle/angry_cattle12" becomes
    /// "Music/cattle/angry_cattle12". The constants in SoundPaths already begin with the folder, so
    /// passing one here would double it.
    /// </summary>
    public static string GetAudioClipResPath(string clipName) => SoundPaths.Folder + clipName;

    /// <summary>The path of a stage's table, from the enumeration member that names it.</summary>
    public static string GetTableTemplatePath(Enum tableEnum) => TablePathRoot + tableEnum;

    /// <summary>Empty for a kind that has no folder.</summary>
    public static string GetPoolTemplatePath(PoolEnum kind, string name)
    {
        if (PoolFolders.TryGetValue(kind, out string? folder))
            return folder + name;

        DebugExtra.Log("Warning:There is no GrabbableType as the foundation of ResPath.");
        return "";
    }

    /// <summary>
    /// A kind that PoolOf maps to none has no entry in PoolFolders, so it ends in the logged
    /// message and the empty path.
    /// </summary>
    public static string GetPoolTemplatePath(GrabbableType kind, string name) => GetPoolTemplatePath(PoolOf(kind), name);

    public static PoolEnum PoolOf(GrabbableType kind) => kind switch
    {
        GrabbableType.ingredient => PoolEnum.Ingredient,
        GrabbableType.tool => PoolEnum.Tool,
        _ => PoolEnum.none,
    };

    /// <summary>
    /// Shared by the tables whose missing keys count as errors: it logs the message with the key
    /// appended and returns null, which callers must expect.
    /// </summary>
    static string? Find<TKey>(Dictionary<TKey, string> paths, TKey key, string noPathError) where TKey : notnull
    {
        if (!paths.TryGetValue(key, out string? path))
            Log.Error(noPathError + key);
        return path;
    }
}
