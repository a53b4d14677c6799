using Griddle.Game.UILobby;

namespace Griddle.Game.UILevel;

// The floating numbers over customers: damage follows the customer's head, money stays where it was paid.
public sealed partial class UICustomer
{
    const string EffectPoint = "EffectPos/effect_satisfied", DamageReach = "effect/reach";
    const float DamageRise = .8f, PaidForward = .5f;

    /// <summary>Room kept between a damage number and the screen's edges or the top bar, in interface units.</summary>
    const float DamageMargin = 12;

    readonly Dictionary<SceneObject, SceneObject> mDamageEffectDic = [];

    public void Create_DamageEffect(SceneObject effect, SceneObject _t)
    {
        if (!mDamageEffectDic.TryAdd(effect, _t))
            return;

        effect.SetParent(mDamageEffectParent, keepWorldPose: false);
        effect.SiblingIndex = int.MaxValue;
    }

    public void AddPaymoneyEffect(SceneObject effect, SceneObject _t, float offsetY)
    {
        effect.SetParent(mDamageEffectParent, keepWorldPose: false);
        effect.SiblingIndex = int.MaxValue;
        if (EffectPointOf(_t) is { } point)
            effect.Position = point.Position + Vector3.Up * offsetY + new Vector3(0, 0, PaidForward);
    }

    public void AddLostmoneyEffect(SceneObject effect, Vector3 pos)
    {
        effect.SetParent(mDamageEffectParent, keepWorldPose: false);
        effect.SiblingIndex = int.MaxValue;
        effect.Position = pos;
    }

    protected override void Tick() => Update_DamageEffect();

    void Update_DamageEffect()
    {
        if (mDamageEffectDic.Count == 0)
            return;

        var faded = mDamageEffectDic.Keys.Where(effect => !effect.IsActiveInScene || effect.IsDestroyed).ToList();
        foreach (var (effect, target) in mDamageEffectDic)
        {
            if (!faded.Contains(effect) && Camera.Main is { } camera)
                PlaceDamage(effect, target, camera);
        }

        faded.ForEach(effect => mDamageEffectDic.Remove(effect));
    }

    static void PlaceDamage(SceneObject effect, SceneObject target, Camera camera)
    {
        if (EffectPointOf(target) is not { } point)
            return;
        effect.Position = point.Position + Vector3.Up * DamageRise;
        effect.LookAt(camera.Owner.Position);
        effect.Turn(new Vector3(0, 180, 0));
        if (IsInView(point.Position, camera))
            KeepInSight(effect, camera);
    }

    /// <summary>
    /// Only a number over a head in view is pulled in: one over a customer out of sight would be pulled to the screen's edge,
    /// and a burst of them would pile up in a corner, telling of nothing the player can see.
    /// </summary>
    static bool IsInView(Vector3 point, Camera camera)
    {
        var screen = camera.WorldToScreen(point);
        return screen.Z > camera.Near && new Area(Vector2.Zero, Screen.Size).Contains(screen.XY);
    }

    /// <summary>
    /// Over a seated customer the number's place lies at the top edge of the view, under the top bar, and over one at the side
    /// of the view it leaves the screen: it is pushed in, whole, below the bar. Every number over one customer moves alike, so their lanes
    /// stay apart.
    /// </summary>
    static void KeepInSight(SceneObject effect, Camera camera)
    {
        var screen = camera.WorldToScreen(effect.Position);
        if (screen.Z <= camera.Near || effect.Find(DamageReach)?.Rect is not { } reach)
            return;
        // The number's canvas is kept as large as the screen's, so its box is measured in the screen's units from the point.
        float pixelsPerUnit = Screen.Height / Canvas.UnitsHigh, margin = DamageMargin * pixelsPerUnit;
        float top = Math.Min(Screen.Height, UIMain.TopBar?.ScreenBottom ?? Screen.Height);
        var room = new Area(new Vector2(margin), new Vector2(Screen.Width - margin, top - margin));
        var area = Area.Around(screen.XY + reach.Owner.LocalPosition.XY * pixelsPerUnit, reach.Size * pixelsPerUnit);
        var shift = new Vector2(Into(area.Min.X, area.Max.X, room.Min.X, room.Max.X), Into(area.Min.Y, area.Max.Y, room.Min.Y, room.Max.Y));
        if (shift != Vector2.Zero)
            effect.Position = camera.ScreenToWorld((screen.XY + shift).WithZ(screen.Z));
    }

    /// <summary>How far a span must move to lie within the room; one wider than the room keeps its low end in.</summary>
    static float Into(float low, float high, float roomLow, float roomHigh) =>
        low < roomLow ? roomLow - low : high > roomHigh ? Math.Max(roomHigh - high, roomLow - low) : 0;

    /// <summary>The point over the customer that owns a body part; customers carry it under their root.</summary>
    static SceneObject? EffectPointOf(SceneObject? bodyPart) =>
        bodyPart == null ? null : bodyPart.Find(EffectPoint) ?? EffectPointOf(bodyPart.Parent);
}
