using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.UILobby;

/// <summary>
/// Films the model of a dish or an item, from above and in front, for the stores' icons. Each model stands on its own
/// stage far from the restaurant, and its camera runs only while an icon that shows it is on screen.
/// </summary>
public sealed class IconStudio : ComponentSingleton<IconStudio>
{
    const int Pixels = 320;
    const float StageSpacing = 20, StageDepth = -2000;
    const float MarginShare = 1.05f, CameraDistance = 3;
    static readonly Vector3 LookFrom = new Vector3(0, .55f, -1).Normalized;

    readonly Dictionary<string, IconStage?> stages = [];

    /// <summary>The film of the model offered under a path, for the image to show; null when there is none.</summary>
    public Texture? Photo(string path, Image image)
    {
        if (!stages.TryGetValue(path, out var stage))
        {
            var template = AssetsLoadManager.Instance.LoadAsset<Template>(path);
            stages[path] = stage = template == null ? null : Shoot(template);
        }

        stage?.Viewers.Add(image);
        return stage?.Film;
    }

    IconStage Shoot(Template template)
    {
        var film = new Texture(Pixels, Pixels);
        var stage = Scene.Spawn(new SceneObject("IconStage"), Owner);
        stage.Position = new Vector3(stages.Count * StageSpacing, StageDepth, 0);
        var model = template.Spawn(stage);
        UtilTools.SetLayerRecursively(model, Layers.Interface);
        var box = BoundsOf(model);
        var eye = Scene.Spawn(new SceneObject("Eye"), stage);
        eye.Position = box.Center + LookFrom * CameraDistance;
        eye.LookAt(box.Center);
        // The model fills the picture as the camera sees it, so that a flat pan or a long handle is not lost in the frame.
        float size = MathF.Max(Across(box, eye.Right), Across(box, eye.Up)) * MarginShare;
        var camera = eye.Add(new Camera
        {
            Target = film,
            OrthographicSize = size / 2,
            Far = CameraDistance * 2,
            LayerMask = 1 << Layers.Interface,
            ShadowDistance = 0,
            OutlineWidth = 2,
            Lighting = Lighting.Afternoon with { Direction = new Vector3(.45f, -.6f, .65f).Normalized },
        });
        return stage.Add(new IconStage(camera, film));
    }

    /// <summary>How wide a box looks along a direction of the picture.</summary>
    static float Across(Bounds box, Vector3 direction) =>
        MathF.Abs(direction.X) * box.Size.X + MathF.Abs(direction.Y) * box.Size.Y + MathF.Abs(direction.Z) * box.Size.Z;

    static Bounds BoundsOf(SceneObject model)
    {
        var boxes = model.GetAllInChildren<MeshView>().Select(view => view.WorldBounds).ToList();
        if (boxes.Count == 0)
            return Bounds.Around(model.Position, new Vector3(.1f));

        return new Bounds(
            boxes.Select(box => box.Min).Aggregate(Vector3.Min), boxes.Select(box => box.Max).Aggregate(Vector3.Max));
    }
}

/// <summary>A model's stage: its camera films while one of the icons that show it is on screen.</summary>
sealed class IconStage(Camera camera, Texture film) : Component
{
    public Texture Film => film;

    public List<Image> Viewers { get; } = [];

    protected override void LateTick()
    {
        Viewers.RemoveAll(viewer => viewer.IsDestroyed || viewer.Texture != film);
        camera.IsEnabled = Viewers.Any(viewer => viewer.Owner.IsActiveInScene);
    }
}
