using Griddle.Game.Customers;
using Griddle.Game.Data;
using Griddle.Game.Framework.Audio;
using Griddle.Game.Framework.UI;
using Griddle.Game.Player;
using Griddle.Game.Round;
using Griddle.Game.UILevel;

namespace Griddle.Game.DevScenes;

/// <summary>
/// A panel of debug actions over the running game: bring a customer, serve it a plate, knock one down, show the challenge
/// results, wipe the save, work the door, the lobby VIP and an effect.
/// </summary>
public sealed class QuickFoodTest : Component
{
    const string PlateName = "cj_plate", ServedDish = "cpsc_coke";
    const int KnockOutDamage = 1000, ServedSeat = 1, KnockedSeat = 0;

    /// <summary>The <see cref="CustomerType"/> number of the customer to bring.</summary>
    public int CustomerID = 1;

    /// <summary>The foodness of the plate served.</summary>
    public int FoodNess = 50;

    public void CreateCustomer()
    {
        UIManager.Instance.HideForm(UIFormID.UIMain);
        if (UIManager3D.Instance.GetUIForm(UIFormID.UICustomer) == null)
            UIManager3D.Instance.ShowForm(UIFormID.UICustomer);
        AIManager.Instance.CreateNewCustomer(CustomerID, 0, ServedDish);
    }

    public void TryAudio() =>
        AudioManager.Instance.PlayMusic(AudioConfig.Instance.GetAudioClipName(AudioConfig.AudioMain.music, AudioConfig.AudioType.通关成功));

    /// <summary>A fresh plate served to the customer of the second seat with the panel's foodness.</summary>
    public void QuickFood()
    {
        var map = MapManager.Instance;
        if (SceneObjectManager.Instance.GetPoolObject(PlateName, PoolEnum.Tool) is not { } plate)
            return;
        plate.SetParent(map.reCreateObjsT);
        plate.IsActive = true;
        map.InitSingleGrabbable(plate, true, true);
        AIManager.Instance.NotifyCustomerTest(ServedSeat, plate.Get<DistanceGrabbable>(), FoodNess);
    }

    /// <summary>Knocks the customer of the first seat down. The text is not used.</summary>
    public void ChangePersona(string persona) =>
        AIManager.Instance.GetCustomerTest(KnockedSeat)?.SettleHurt(KnockOutDamage, IngredientName.none);

    public void ShowUICheckout() =>
        UIManager.Instance.ShowForm<UICheckout>(UIFormID.UICheckout)?.ShowRefresh(GameMode.fivelimitmode);

    /// <summary>Wipes every saved preference; the game reads the empty save at its next start.</summary>
    public void DeleteAllPrefrebs() => Prefs.Clear();

    public void OpenlDoor() => MapManager.Instance.OpenDoor(true);

    public void CloseDoor() => MapManager.Instance.OpenDoor(false);

    public void HighLight(SceneObject target) => MapManager.Instance.HighLightObject(target, true);

    public void CreateVIPAI() => AIManager.Instance.CreateAIVIPCustomerForMainMenu();

    public void PlayVIPHappy() => AIManager.Instance.curVIP?.PlaySatisfied();

    public void PlayVIPSad() => AIManager.Instance.curVIP?.PlaySilent();

    public void EffectPlay() =>
        SceneObjectManager.Instance.GetPoolObject(nameof(EffectName.effects_vipglow), PoolEnum.Effect)?.IsActive = true;
}
