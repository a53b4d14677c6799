/*
 * Checks which clips CustomerAniProp draws from the comma-separated cells of an Animations row,
 * and which kinds AIManager reports as showing faces by layers. The draw test gathers the results
 * in a set and compares the whole set, so a clip that never comes up fails it as surely as one
 * that should not.
 */
using Griddle.Content;
using Griddle.Game.Customers;
using Griddle.Game.Data;
using Griddle.Game.Data.Tables.Rows;

namespace Griddle.Game.Tests.Customers;

/// <summary>The clips a kind of customer picks from, as its row of the clip table gives them.</summary>
public sealed class ClipSetTests
{
    /// <summary>
    /// An empty piece between two commas counts as a choice of its own, while a cell of "0" gives
    /// no clip at all, and neither does the kneeling role, which has no cell set here.
    /// </summary>
    static readonly Animations Row = new()
    {
        CusturmerType = nameof(CustomerType.Pig),
        idle = "QKE_idle1,QKE_idle3,QKE_idle2",
        getUp = "pig_getUp1,,pig_getUp2",
        eat = "0",
    };

    [Theory]
    [InlineData(AnimationClipName.ani_idle, true, new[] { "QKE_idle2" })]
    [InlineData(AnimationClipName.ani_idle, false, new[] { "QKE_idle1", "QKE_idle2", "QKE_idle3" })]
    [InlineData(AnimationClipName.ani_fallUp_grab, false, new[] { "", "pig_getUp1", "pig_getUp2" })]
    [InlineData(AnimationClipName.ani_eat, false, new string[0])]
    [InlineData(AnimationClipName.ani_kneel, false, new string[0])]
    public void A_role_draws_from_its_cell_and_a_first_idle_never_sneezes_or_coughs(AnimationClipName role, bool first, string[] choices)
    {
        using var world = new World(new Host());
        var clips = new CustomerAniProp(Row);
        HashSet<string> drawn = [];
        // If three clips are equally likely, the chance that one stays undrawn in 200 tries is
        // about 3 × (2/3)^200, which is practically nothing.
        for (int draw = 0; draw < 200; draw++)
        {
            bool found = clips.GetRandomAni(role, out string clip, first);
            Assert.Equal(choices.Length > 0, found);
            if (found)
                drawn.Add(clip);
        }

        // The drawn clips are sorted before comparing, so the expected arrays must be written in
        // sorted order, with the empty name first.
        Assert.Equal(choices, drawn.Order());
    }

    [Theory]
    [InlineData(CustomerType.Rabbit, true)]
    [InlineData(CustomerType.Cattle, true)]
    [InlineData(CustomerType.Orangutan, false)]
    [InlineData(CustomerType.Female, false)]
    [InlineData(CustomerType.Robber, false)]
    public void Animals_but_the_orangutan_show_faces_by_layers(CustomerType kind, bool layered)
    {
        using var world = new World(new Host(), GameContent.Catalog);
        Assert.Equal(layered, AIManager.IsNewModel(kind));
    }
}
