using Griddle.Game.Customers.SceneContract;
using Griddle.Game.Data;
using Griddle.Game.Data.Tables.Readers;
using Griddle.Game.Framework.Audio;

namespace Griddle.Game.Customers;

/// <summary>The clips each kind of customer may play, and the slots of the shared animator graph that they take.</summary>
public sealed class CustomerClipSets
{
    /// <summary>The clips that the shared graph holds in each slot, which a customer's own clip replaces.</summary>
    public static readonly IReadOnlyDictionary<AnimationClipName, string> AniNameDic = new Dictionary<AnimationClipName, string>
    {
        [AnimationClipName.ani_walk] = "QKF_walk2",
        [AnimationClipName.ani_jump] = "ani_jump",
        [AnimationClipName.ani_idle] = "ani_idle1",
        [AnimationClipName.ani_idleother] = "ani_idle2",
        [AnimationClipName.ani_idlemodel] = "ani_idle1",
        [AnimationClipName.ani_turn] = "turn",
        [AnimationClipName.ani_eat] = "ani_eat",
        [AnimationClipName.ani_angry] = "ani_angry",
        [AnimationClipName.ani_silent] = "ani_silent",
        [AnimationClipName.ani_satisfied] = "ani_satisfied",
        [AnimationClipName.ani_exultant] = "ani_exultant",
        [AnimationClipName.ani_vomiting] = "QKF_vomiting",
        [AnimationClipName.ani_drink] = "ani_drink",
        [AnimationClipName.ani_bright] = "QKF_bright1",
        [AnimationClipName.ani_ashamed] = "QKF_ashamed1",
        [AnimationClipName.ani_steal] = "ani_steal",
        [AnimationClipName.ani_run] = "ani_run1",
        [AnimationClipName.ani_paymoney] = "ani_paymoney1",
        [AnimationClipName.ani_attack] = "ani_attack",
        [AnimationClipName.ani_die] = "ani_die",
        [AnimationClipName.ani_behitL] = "pig_hurt_backL",
        [AnimationClipName.ani_behitR] = "pig_hurt_backR",
        [AnimationClipName.ani_fallSwing] = "pig_hurt_dieSwing",
        [AnimationClipName.ani_fall_before_hit_l] = "pig_hurt_backL",
        [AnimationClipName.ani_fall_before_hit_r] = "pig_hurt_backR",
        [AnimationClipName.ani_fall] = "pig_hurt_fall",
        [AnimationClipName.ani_fallIng] = "pig_hurt_fallIdle",
        [AnimationClipName.ani_fallUp] = "pig_hurt_getUp",
        [AnimationClipName.ani_fireHurt] = "pig_hurt_fire",
        [AnimationClipName.ani_stealL] = "pig_stealL",
        [AnimationClipName.ani_stealR] = "pig_stealR",
        [AnimationClipName.ani_snickerL] = "pig_snickerL",
        [AnimationClipName.ani_snickerR] = "pig_snickerR",
        [AnimationClipName.ani_kneel] = "pig_kneel",
        [AnimationClipName.ani_panic] = "pig_panic",
        [AnimationClipName.ani_shoot] = "pig_shoot",
        [AnimationClipName.ani_runscare] = "pig_runScare",
        [AnimationClipName.ani_diarrhea] = "pig_diarrhea",
        [AnimationClipName.ani_refuse] = "pig_refuse",
        [AnimationClipName.ani_eatbig] = "pig_eatBig",
        [AnimationClipName.ani_fire] = "pig_fire",
        [AnimationClipName.ani_thank] = "pig_thank",
        [AnimationClipName.ani_fightwin] = "pig_fightWin",
    };

    /// <summary>Idle clips that come with a sound, and when in the clip it is heard.</summary>
    public static readonly IReadOnlyDictionary<string, AIManager.QKFInfo> IdleAudioDic = new Dictionary<string, AIManager.QKFInfo>
    {
        ["QKF_idle6"] = new(.15f, AudioConfig.AudioType.哈欠),
        ["QKE_idle3"] = new(1.23f, AudioConfig.AudioType.打喷嚏),
        ["QKE_idlemodel3"] = new(0, AudioConfig.AudioType.呼吸),
        ["QKE_idle1"] = new(2, AudioConfig.AudioType.咳嗽),
        ["QKE_idle4"] = new(.1f, AudioConfig.AudioType.大吼),
        ["QKE_idle2"] = new(2.05f, AudioConfig.AudioType.打瞌睡),
    };

    /// <summary>The clip sets of each kind, by role.</summary>
    readonly Dictionary<CustomerType, CustomerAniProp> CustomerAniDic = [];

    /// <summary>The clip sets of every kind, one table row each.</summary>
    public void LoadAnimations()
    {
        CustomerAniDic.Clear();
        for (int key = 1; key <= AnimationsReader.dataCount; key++)
        {
            var row = AnimationsReader.Require(key);
            CustomerAniDic.Add(Enum.Parse<CustomerType>(row.CusturmerType), new CustomerAniProp(row));
        }
    }

    /// <summary>One of the kind's clips for a role; a customer's first idle is never one with a sneeze or a cough.</summary>
    public bool GetRandomAni(CustomerType type, AnimationClipName role, out string clip, bool isFirst) =>
        CustomerAniDic[type].GetRandomAni(role, out clip, isFirst);

    /// <summary>The kinds whose faces are drawn by layers of the body animator rather than by swapped pictures, as each body says.</summary>
    public static bool IsNewModel(CustomerType type) => BodyFit.Of(type)?.FaceByLayers == true;
}
