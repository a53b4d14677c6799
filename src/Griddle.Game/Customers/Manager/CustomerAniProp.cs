/*
 * Turns one row of the clip table into lists of clip names by role, then draws from them at
 * random. The constructor fills AniDic once, and CustomerClipSets builds one instance per row and
 * passes its draws to GetRandomAni. A false result comes with an empty clip name, so callers must
 * check it before using the clip.
 */
using Griddle.Game.Data.Tables.Rows;

namespace Griddle.Game.Customers;

/// <summary>The clips that one kind of customer picks from for each role, from its row of the clip table.</summary>
public sealed class CustomerAniProp
{
    /// <summary>A cell that keeps the shared clip.</summary>
    const string NoVariant = "0";

    /// <summary>
    /// CustomerClipSets.IdleAudioDic ties these two to the sneeze and the cough; a name here must
    /// match the table's spelling exactly.
    /// </summary>
    static readonly string[] FirstIdleSkipped = ["QKE_idle3", "QKE_idle1"];

    /// <summary>
    /// A role whose cell is empty or "0" has no key here, so look roles up with TryGetValue.
    /// </summary>
    public Dictionary<AnimationClipName, List<string>> AniDic { get; } = [];

    public CustomerAniProp(Animations row)
    {
        (string Cell, AnimationClipName Role)[] cells =
        [
            (row.walk, AnimationClipName.ani_walk), (row.jump, AnimationClipName.ani_jump), (row.idle, AnimationClipName.ani_idle),
            (row.idle_other, AnimationClipName.ani_idleother), (row.idlemodel, AnimationClipName.ani_idlemodel),
            (row.turn, AnimationClipName.ani_turn), (row.eat, AnimationClipName.ani_eat), (row.angry, AnimationClipName.ani_angry),
            (row.silent, AnimationClipName.ani_silent), (row.satisfied, AnimationClipName.ani_satisfied),
            (row.exultant, AnimationClipName.ani_exultant), (row.vomiting, AnimationClipName.ani_vomiting),
            (row.drink, AnimationClipName.ani_drink), (row.bring, AnimationClipName.ani_bright), (row.ashamed, AnimationClipName.ani_ashamed),
            (row.stealR, AnimationClipName.ani_steal), (row.stealR, AnimationClipName.ani_stealR), (row.run, AnimationClipName.ani_run),
            (row.paymoney, AnimationClipName.ani_paymoney), (row.attack, AnimationClipName.ani_attack), (row.die, AnimationClipName.ani_die),
            (row.backL, AnimationClipName.ani_behitL), (row.backR, AnimationClipName.ani_behitR),
            (row.fallBackL, AnimationClipName.ani_fall_before_hit_l), (row.fallBackR, AnimationClipName.ani_fall_before_hit_r),
            (row.fall, AnimationClipName.ani_fall), (row.dieIdle, AnimationClipName.ani_fallIng), (row.dieSwing, AnimationClipName.ani_fallSwing),
            (row.getUp, AnimationClipName.ani_fallUp), (row.fireHurt, AnimationClipName.ani_fireHurt), (row.stealL, AnimationClipName.ani_stealL),
            (row.snickerL, AnimationClipName.ani_snickerL), (row.snickerR, AnimationClipName.ani_snickerR),
        ];
        foreach (var (cell, role) in cells)
        {
            // Only a whole cell of "0" is skipped, and names are not trimmed: "a,b" gives two
            // clips, but "a, b" gives "a" and " b".
            if (cell.Length > 0 && cell != NoVariant)
                AniDic[role] = [.. cell.Split(',')];
        }
    }

    /// <summary>A clip for the role, uniformly; getting up after a grab uses the getting-up clips.</summary>
    public bool GetRandomAni(AnimationClipName role, out string clip, bool isFirst)
    {
        clip = "";
        if (role == AnimationClipName.ani_fallUp_grab)
            role = AnimationClipName.ani_fallUp;
        if (!AniDic.TryGetValue(role, out var clips))
            return false;

        // Drawing from a copy keeps the removals below from shrinking AniDic for later calls.
        List<string> choices = [.. clips];
        if (isFirst)
        {
            foreach (string skipped in FirstIdleSkipped)
                choices.Remove(skipped);
        }

        // A first idle whose list held only the skipped clips ends up empty here and fails like a
        // missing role.
        if (choices.Count == 0)
            return false;
        clip = Rng.Pick(choices);
        return true;
    }
}
