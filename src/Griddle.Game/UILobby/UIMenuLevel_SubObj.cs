using System.Globalization;
using Griddle.Game.Data;
using Griddle.Game.Data.Tables.Rows;
using CardState = Griddle.Game.Data.Save.UIMenuLevel_SubObj_Type;

namespace Griddle.Game.UILobby;

/// <summary>A dish's card in the menu store: its icon, its selling price, and a button that unlocks or upgrades it.</summary>
public sealed partial class UIMenuLevel_SubObj : Component
{
    public const string ResPath = StoreRules.ResPath;

    static readonly Vector2 PricePlace = new(10, 0), PricePlaceByArrow = new(-10, 0);

    public required Label titleName { get; init; }
    public required Image icon { get; init; }

    /// <summary>The selling price, or what the dish waits for.</summary>
    public required Label price { get; init; }

    public required Image upgradeArrow { get; init; }
    public required Image nameBg { get; init; }

    /// <summary>Normal, and at the top level.</summary>
    public required Sprite[] nameBgSprites { get; init; }

    /// <summary>Unlocks or upgrades; shown when the card is tapped.</summary>
    public required Button stateButton { get; init; }

    /// <summary>Covers the card.</summary>
    public required Button showStateBtn { get; init; }

    public required Image stateBtnAdIcon { get; init; }
    public required Label stateBtnLevelMaxTxt { get; init; }
    public required Label stateBtnLevelPriceTxt { get; init; }
    public required Label stateBtnAdTxt { get; init; }
    public required Image stateBtnCoinIcon { get; init; }
    public required Image stateBtnLevelPointParent { get; init; }
    public required Image stateBtnLockImage { get; init; }
    public required Image priceBg { get; init; }

    /// <summary>One for each level.</summary>
    public required List<Image> stateBtnLevelPoints { get; init; }

    /// <summary>Empty, and reached.</summary>
    public required Sprite[] stateBtnPointSprites { get; init; }

    /// <summary>Cannot buy, and can buy.</summary>
    public required Sprite[] stateBtnSprites { get; init; }

    public required SceneObject unlockUIEffect { get; init; }
    public required SceneObject unlockParticle { get; init; }
    public required SceneObject upParticle { get; init; }

    CardState _subObjType;
    MenuFoodType _menuFoodType;
    MenuLevelData _menuLevelPriceData = null!;
    int _curFoodLevel;
    int _oldFoodLevel = -1;
    UIMenuLevel_View _owner = null!;
    Routine? _unlockParticleRoutine;
    DishVideoOffer? video;

    public CardState State => _subObjType;

    public MenuLevelData Row => _menuLevelPriceData;

    bool StateButtonIsOpen => stateButton.Owner.IsActive;

    /// <summary>Names the card after its row's id, where the tutorial looks for it.</summary>
    public void InitData(MenuLevelData row, UIMenuLevel_View owner)
    {
        (_menuLevelPriceData, _owner) = (row, owner);
        Owner.Name = row.Id.ToString(CultureInfo.InvariantCulture);
        if (EnumText.TryParse(row.IngredientDetail, out MenuFoodType dish))
        {
            _menuFoodType = dish;
            UpdateView();
        }
    }

    /// <summary>The price of what the button buys, as the store advertises it.</summary>
    public int GetCurrentPrice() => _subObjType switch
    {
        CardState.UnlockByAd or CardState.UnlockByCoins => _menuLevelPriceData.LevelPriceList[1].UpgradePrice,
        CardState.UpgradeByCoins => _menuLevelPriceData.LevelPriceList[_curFoodLevel].UpgradePrice,
        _ => _menuLevelPriceData.LevelPriceList[^1].UpgradePrice,
    };

    protected override void Created()
    {
        showStateBtn.Clicked += ShowStateBtnOnClick;
        stateButton.Clicked += stateButtonOnClick;
    }

    protected override void Destroyed() => video?.Stop();
}
