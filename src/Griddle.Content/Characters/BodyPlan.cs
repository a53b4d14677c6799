namespace Griddle.Content.Characters;

/// <summary>
/// One kind of customer on the shared rig: where its joints are, what each bone wears and where its face sits. Left parts
/// are drawn once, on the figure's left (−x), and mirrored. The figure faces +z and stands on y = 0.
/// </summary>
sealed record BodyPlan(string Name, Face Face)
{
    /// <summary>Of the hips above the floor.</summary>
    public float HipHeight { get; init; } = .4f;

    /// <summary>Of the chest above the hips: the bend in the middle.</summary>
    public float ChestHeight { get; init; } = .22f;

    /// <summary>Of the head's pivot above the chest.</summary>
    public float NeckHeight { get; init; } = .18f;

    /// <summary>Of the left shoulder, from the chest.</summary>
    public Vector3 Shoulder { get; init; } = new(-.2f, .06f, 0);

    /// <summary>From the shoulder down to the hand.</summary>
    public float ArmLength { get; init; } = .26f;

    /// <summary>Of the left hip joint, from the hips.</summary>
    public Vector3 Hip { get; init; } = new(-.1f, 0, 0);

    /// <summary>Round the hips' origin; it reaches up to the chest.</summary>
    public Shape? Torso { get; init; }

    /// <summary>Round the chest's origin, for bellies and shirts that bend with the chest.</summary>
    public Shape? Chest { get; init; }

    /// <summary>Round the head's pivot.</summary>
    public required Shape Head { get; init; }

    /// <summary>Round the head's pivot: the part of the face that wears the kind's face pictures, mapped over the picture.</summary>
    public Shape? FacePicture { get; init; }

    /// <summary>The left arm, hanging from the shoulder to y = −<see cref="ArmLength"/>.</summary>
    public Shape? Arm { get; init; }

    /// <summary>Round the left hand's origin.</summary>
    public Shape? Hand { get; init; }

    /// <summary>The left leg and foot, hanging from the hip joint to the floor.</summary>
    public Shape? Leg { get; init; }

    /// <summary>Named parts that animate on their own, worn by a bone: ears, a tail, a comb.</summary>
    public IReadOnlyList<Extra> Extras { get; init; } = [];

    /// <summary>Of the hit volume round the head.</summary>
    public float HeadRadius { get; init; } = .22f;

    public float HeadTop => HipHeight + ChestHeight + NeckHeight + Face.Centre.Y + HeadRadius;

    public float HeadCentre => HipHeight + ChestHeight + NeckHeight + Face.Centre.Y;
}

/// <summary>A part of its own under a bone, named so that clips can move it; a left one gets a mirrored twin.</summary>
sealed record Extra(string Bone, string Name, Shape Shape, Vector3 At)
{
    public Vector3 Turn { get; init; }
}
