/*
 * Ties the scene's buttons to the customer on show. Started runs WireButtons after Created has
 * asked for the first customer, and each name in the tables goes to DevButtons.Wire, which looks
 * for active buttons with that object name and passes silently over a name that none has. A kind
 * button changes currentCustomer through GetCustomer; face and trigger buttons act on whichever
 * customer that field holds at the click.
 */
using Griddle.Game.Customers;
using Griddle.Game.Data;

namespace Griddle.Game.DevScenes;

// The scene's buttons: one per customer kind, one per face, one per animation trigger, and the throw.
public sealed partial class ModelTest
{
    public static readonly (string Name, CustomerType Kind)[] KindButtons =
    [
        ("Pig", CustomerType.Pig), ("Chicken", CustomerType.Chicken), ("Cattle", CustomerType.Cattle), ("Sheep", CustomerType.Sheep),
        ("Potato", CustomerType.Potato), ("Orangutan", CustomerType.Orangutan), ("Cat", CustomerType.Cat),
    ];

    public static readonly ExpressionType[] FaceButtons =
    [
        ExpressionType.basic, ExpressionType.angry, ExpressionType.silent, ExpressionType.satisfied, ExpressionType.exultant,
        ExpressionType.vomiting, ExpressionType.bright, ExpressionType.snicker, ExpressionType.ashamed, ExpressionType.dead,
    ];

    /// <summary>
    /// Each string is both the button's object name and the animator trigger it fires, so the two
    /// must be spelled alike.
    /// </summary>
    public static readonly string[] TriggerButtons =
    [
        "ani_angry1", "ani_angry2", "ani_angry3", "ani_ashamed1", "ani_ashamed2", "ani_attack1", "ani_bright1", "ani_bright2",
        "ani_cat_angry1", "ani_cat_angry2", "ani_cat_dance1", "ani_cat_dance2", "ani_cat_dance3", "ani_cat_dance4",
        "ani_cat_satisfied1", "ani_cat_satisfied2", "ani_dead1", "ani_dead2", "ani_dead3", "ani_drink", "ani_eat1", "ani_eat2",
        "ani_eat3", "ani_exultant1", "ani_exultant2", "ani_idle1", "ani_idle2", "ani_idle3", "ani_paymoney1", "ani_paymoney2",
        "ani_run1", "ani_run2", "ani_satisfied1", "ani_satisfied2", "ani_satisfied3", "ani_silent1", "ani_silent2", "ani_silent3",
        "ani_steal", "ani_turn", "ani_vomiting1", "ani_vomiting2", "ani_walk1", "ani_walk2", "ani_walk3", "ani_walk4", "ani_walk5",
    ];

    public const string ThrowButton = "throw";

    /// <summary>
    /// Wire adds handlers and replaces none, so a second call would make each click act twice.
    /// </summary>
    void WireButtons()
    {
        foreach (var (name, kind) in KindButtons)
        {
            DevButtons.Wire(name, () =>
            {
                // When no body can be had for the kind, GetCustomer shows the previous customer
                // again, yet currentCustomerType still takes the kind clicked.
                GetCustomer(kind);
                currentCustomerType = kind;
            });
        }

        foreach (var face in FaceButtons)
            DevButtons.Wire(face.ToString(), () => currentCustomer?.SwitchTexture(face));

        // The snicker button has always changed the face twice a click; the second change gives the same face.
        DevButtons.Wire(nameof(ExpressionType.snicker), () => currentCustomer?.SwitchTexture(ExpressionType.snicker));

        foreach (string trigger in TriggerButtons)
            DevButtons.Wire(trigger, () => currentCustomer?.mAni?.SetTrigger(trigger));
        DevButtons.Wire(ThrowButton, ThrowAction);
    }
}
