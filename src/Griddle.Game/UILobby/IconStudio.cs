namespace Griddle.Game.UILobby;

/// <summary>
/// Photographs the model of a dish or an item once, from above and in front, for the stores' icons. Each model stands
/// on its own stage far from the restaurant for two frames, then the stage goes and the photo stays.
/// </summary>
public sealed class IconStudio : ComponentSingleton<IconStudio>
{
    const int Pixels = 256;
    const int FramesOnStage = 2;
    const float StageSpacing = 20, StageDepth = -2000;
    const float MarginShare = 1.15f, CameraDistance = 3;
    static readonly Vector3 LookFrom = new Vector3(0, .55f, -1).Normalized;

    readonly Dictionary<string, Texture?> photos = [];
    int stages;

    /// <summary>The photo of the model offered under a name; null when there is none.</summary>
    public Texture? Photo(string path)
    {
        if (photos.TryGetValue(path, out var photo))
            return photo;

        var template = AssetsLoadManager.Instance.LoadAsset<Template>(path);
        photos[path] = photo = template == null ? null : Shoot(template);
        return photo;
    }

    Texture Shoot(Template template)
    {
        var film = new Texture(Pixels, Pixels);
        var stage = Scene.Spawn(new SceneObject("IconStage"), Owner);
        stage.Position = new Vector3(++stages * StageSpacing, StageDepth, 0);
        var model = template.Spawn(stage);
        UtilTools.SetLayerRecursively(model, Layers.Interface);
        var box = BoundsOf(model);
        float size = MathF.Max(box.Size.X, MathF.Max(box.Size.Y, box.Size.Z)) * MarginShare;
        var eye = Scene.Spawn(new SceneObject("Eye"), stage);
        eye.Position = box.Center + LookFrom * CameraDistance;
        eye.LookAt(box.Center);
        eye.Add(new Camera
        {
            Target = film,
            OrthographicSize = size / 2,
            Far = CameraDistance * 2,
            LayerMask = 1 << Layers.Interface,
            ShadowDistance = 0,
            OutlineWidth = 2,
            Lighting = Lighting.Afternoon with { Direction = new Vector3(.45f, -.6f, .65f).Normalized },
        });
        StartRoutine(Strike(stage));
        return film;
    }

    static IEnumerator<Wait> Strike(SceneObject stage)
    {
        for (int frame = 0; frame < FramesOnStage; frame++)
            yield return Wait.EndOfFrame;
        stage.Destroy();
    }

    static Bounds BoundsOf(SceneObject model)
    {
        var boxes = model.GetAllInChildren<MeshView>().Select(view => view.WorldBounds).ToList();
        if (boxes.Count == 0)
            return Bounds.Around(model.Position, new Vector3(.1f));

        return new Bounds(
            boxes.Select(box => box.Min).Aggregate(Vector3.Min), boxes.Select(box => box.Max).Aggregate(Vector3.Max));
    }
}
