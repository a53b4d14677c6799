/*
 * Redraws a store row from the player's saved progress. UpdateView first hides the optional parts
 * and resets the button, so each branch only switches on what it needs: ShowLock for a locked
 * item, or UpdateLevel and then ShowLevel for an unlocked one. That order matters, because
 * ShowLevel reads the levels that UpdateLevel has just stored. The item, its kind and _levelData
 * must be set beforehand, as both Init methods do.
 */
using System.Globalization;
using Griddle.Game.Data.Save;
using Griddle.Game.Data.Tables.Readers;

namespace Griddle.Game.UILobby;

// Drawing the row.
public sealed partial class UIKitchenwareFoodLevel_SubObj
{
    bool IsKitchenware => _markType == ShowSource.Kitchenware;

    public void UpdateView()
    {
        unlockParticle.IsActive = upParticle.IsActive = false;
        btnIcon.Sprite = btnSprites[0];
        iconUnlock.Owner.IsActive = priceText.Owner.IsActive = maxText.Owner.IsActive = lockText.Owner.IsActive = false;
        var player = PlayerProp.Inst;
        unlockState = IsKitchenware ? player.GetKitchenWareIsUnlock(_ingredientName) : player.GetPlayerIngredientIsUnlock(_ingredientName);
        var unlocked = IsKitchenware ? player.kitchenawreNewUnlockList : player.IngredientsNewUnlockList;
        if (unlocked.Contains(_ingredientName))
        {
            // Emptied once used, so the next refresh does not celebrate the same unlock again.
            unlocked.Clear();
            StoreRules.Celebrate(this, unlockParticle);
        }

        StoreRules.ShowIcon(icon, _ingredientName.ToString());
        StoreRules.ShowIcon(iconUnlock, _ingredientName.ToString());
        if (!unlockState)
        {
            ShowLock();
            return;
        }

        UpdateLevel(player);
        ShowLevel();
    }

    void ShowLock()
    {
        // Left as made, a locked row showed a mark for every level the row can hold, and lost some on its unlock.
        int levelsToCome = MaxLevelOf(PlayerProp.Inst);
        for (int i = 0; i < levels.Count; i++)
        {
            levels[i].Owner.IsActive = i < levelsToCome;
            levels[i].Sprite = levelSprites[0];
        }

        iconUnlock.Owner.IsActive = true;
        // Each entry carries the same unlockLevel, so the first one serves; the list must not be
        // empty.
        lockText.Text = StoreRules.Translate(StoreRules.LockedTitle) + _levelData[0].unlockLevel;
        lockText.Owner.IsActive = true;
        btnIcon.Sprite = btnSprites[1];
    }

    void UpdateLevel(PlayerProp player)
    {
        _currentLevel = IsKitchenware ? player.GetKitchenWareCurLevel(_ingredientName) : player.GetPlayerIngredientLevel(_ingredientName);
        _maxLevel = MaxLevelOf(player);
        // The old level starts at -1, so a row's first unlocked draw does not celebrate; a later
        // change from 2 to 3 does.
        if (_oldFoodLevel >= 0 && _oldFoodLevel < _currentLevel)
        {
            StoreRules.Celebrate(this, upParticle);
        }

        _oldFoodLevel = _currentLevel;
    }

    int MaxLevelOf(PlayerProp player) =>
        IsKitchenware ? player.GetKitchenWareMaxLevel(_ingredientName) : IngredientsLevelDataReader.GetMaxLevelForIngredient();

    void ShowLevel()
    {
        bool atTop = _currentLevel >= _maxLevel;
        for (int i = 0; i < levels.Count; i++)
        {
            levels[i].Owner.IsActive = i < _maxLevel;
            // At level 2 of 5, marks 0 and 1 are reached, 2 to 4 are empty, and any beyond are
            // hidden.
            levels[i].Sprite = levelSprites[atTop || i < _currentLevel ? 1 : 0];
        }

        if (atTop)
        {
            maxText.Text = StoreRules.Translate(StoreRules.MaxLevelText);
            maxText.Owner.IsActive = true;
        }
        else
        {
            // Entries count from 0, so the current level is the index of the next level's entry:
            // at level 2 the price comes from _levelData[2], the third. The top level has no such
            // entry and is handled above.
            priceText.Text = _levelData[_currentLevel].UpgradePrice.ToString(CultureInfo.InvariantCulture);
            priceText.Owner.IsActive = true;
        }
    }
}
