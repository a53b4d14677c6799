namespace Griddle.Game.Round.SceneContract;

/// <summary>The layers that the rules and the scene agree on, and the masks made of them.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>Whatever food rests on in the kitchen: worktop, board, trays, stove, the fryer's basket.</summary>
    public const int Worktop = 3;

    public const int Interface = 5;

    /// <summary>Items that a tap picks up.</summary>
    public const int Pickable = 8;

    /// <summary>Where food tipped out of a vessel goes, so that it can be picked up again.</summary>
    public const int Cookie = Pickable;

    /// <summary>The limbs of a customer's ragdoll.</summary>
    public const int Ragdoll = 9;

    /// <summary>Colliders that no vessel takes notice of: the player's hands and body.</summary>
    public const int IgnoredByVessels = 10;

    /// <summary>The serving counter alone: a finished dish that touches it glides to a seat.</summary>
    public const int Wall = 11;

    /// <summary>Floor, walls and furniture, which stop bullets.</summary>
    public const int BulletWall = 12;

    /// <summary>Cubes waiting in the ice box.</summary>
    public const int StoredIce = 13;

    /// <summary>The volume under a cola tap.</summary>
    public const int Pour = 15;

    /// <summary>The hit volumes of customers and of the cat.</summary>
    public const int AICustomer = 16;

    /// <summary>Rubbish and the display grenade.</summary>
    public const int Rubbish = 17;

    /// <summary>The serving spot of each seat.</summary>
    public const int Drop = 18;

    /// <summary>Scene switches that answer a tap: the drawer, the ice lever, the cat's head.</summary>
    public const int Interactable = 26;

    public const int PickableMask = 1 << Pickable;
    public const int PickMask = PickableMask | 1 << Rubbish;

    /// <summary>Floor and walls are left out, so that a tap on them throws.</summary>
    public const int PutMask = 1 << Worktop | PickableMask | 1 << Wall | 1 << Drop;

    public const int CookSlotFloorMask = 1 << Worktop | PickableMask;
    public const int BulletMask = 1 << BulletWall | 1 << AICustomer;
    public const int VictimMask = 1 << Ragdoll | 1 << AICustomer;
    public const int SwitchMask = 1 << Interactable;
    public const int AimDotMask = 1 << StoredIce | SwitchMask;
}
