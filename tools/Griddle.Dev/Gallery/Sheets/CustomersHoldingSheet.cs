using Griddle.Content.Characters;
using Griddle.Content.Dishes;
using Griddle.Content.Restaurant;
using Griddle.Game.Customers;
using Griddle.Game.Customers.SceneContract;
using Griddle.Game.Data;
using Griddle.Game.Round.SceneContract;
using static Griddle.Game.Data.IngredientName;

namespace Griddle.Dev.Gallery.Sheets;

/// <summary>
/// Every kind on its stool at the moment of a bite and of a sip, holding a burger or a cola as the rules put it in the hand,
/// seen from the cook's place: does the meal read from there?
/// </summary>
sealed class CustomersHoldingSheet : Sheet
{
    /// <summary>Narrower than the cook's eye, so that one customer fills the cell as it does a part of the screen.</summary>
    const float CloseFieldOfView = 18;

    public override (int Width, int Height) CellSize => (360, 300);

    public override IEnumerable<Cell> Cells()
    {
        foreach (var (name, _) in CharacterShelf.Bodies.Where(body => body.Name is not ("QKFemale2" or "QKFemale3" or "QKFemale4" or "QKMale1" or "QKMale3" or "QKMale4" or "Robber")))
        {
            yield return new($"{name} biting", () => Stage(name, isCola: false, Clips.Eating));
            yield return new($"{name} sipping", () => Stage(name, isCola: true, Clips.Drinking));
        }
    }

    /// <summary>At the clip's first bite or sip.</summary>
    static void Stage(string kind, bool isCola, Clip clip)
    {
        float seconds = clip.Events.First(moment => moment.Name == BodyAnimation.Events.Bite).Seconds;
        var map = Studio.Prop(Assets.Require<Template>("Templates/Maps/Map 2").Build());
        map.Child(MapPaths.BlankTable).IsActive = false;
        map.With(Assets.Require<Template>("Templates/Tables/Table_10001").Build());

        var body = Studio.Prop(Assets.Require<Template>(BodyPaths.Folder + kind).Build());
        body.Position = Layout.Seat(0) + new Vector3(0, CustomersAtCounterSheet.Seated.GetValueOrDefault(kind, .15f), 0);
        body.LocalScale = new(CustomersAtCounterSheet.CustomerScale);

        var dish = Studio.Prop(isCola ? ServedDishes.Cola(ice: 0) : ServedDishes.Burger(jcsc_meat, twl_cheese_flakes, jcsc_lettuce));
        dish.Position = Layout.ServingSpot(0);
        var hand = body.Child(BodyPaths.HandR + "/" + BodyPaths.HandFood);
        dish.SetParent(hand, keepWorldPose: true);
        var type = Enum.Parse<CustomerType>(kind.StartsWith("QKF") ? "Female" : kind.StartsWith("QKM") ? "Male" : kind);
        var customer = new AICustomer();
        dish.LocalPosition = (isCola ? customer.foodOffsetDictCoke : customer.foodOffsetDict).GetValueOrDefault(type);
        clip.Pose(body, seconds);
        dish.Rotation = Quaternion.Identity; // a held dish stays upright, facing the cook, however the hand turns

        var head = body.Child(BodyPaths.Head).Position;
        var eye = Layout.Eye.Position;
        Studio.Look(eye, head + new Vector3(0, -.02f, 0), CloseFieldOfView);
    }
}
