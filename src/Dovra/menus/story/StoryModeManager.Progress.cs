namespace Dovra.Menus;

// Playing a level, and what a win earns: stars, the next level, and now and then a gift.
public sealed partial class StoryModeManager
{
    private const float HalfTurnSeconds = 0.3f;
    private const float BounceSeconds = 0.1f;
    private const float BounceScale = 1.02f;
    private const float GiftCoinsDelay = 1.5f;

    /// <summary>Plays on the slot that is being unlocked.</summary>
    public Widget revealEffectRoot = null!;

    /// <summary>Plays on a newly unlocked gift level.</summary>
    public Widget giftAnimation = null!;

    private StoryModeTile currentStoryModeTile = null!;
    private int bestStars;
    private bool tileUnlocked;

    public void beginStoryModeGame(StoryModeTile storyModeTile, IBoardDescriptor descriptor)
    {
        currentStoryModeTile = storyModeTile;
        gameManager.beginStoryModeGame(
            descriptor,
            storyModeWorldManager.getLayoutProvider().showProverbs,
            analyticsName
        );
    }

    /// <summary>Stores what the level earned. An advert may come between this and <see cref="levelFinished"/>.</summary>
    public void updateLevelFinishedData(bool gameWon, bool withinTime, bool hintsUsed, bool undoUsed)
    {
        tileUnlocked = false;
        if (!gameWon)
            return;
        if (currentStoryModeTile.index == unlockedPosition)
            tileUnlocked = unlockedNextPosition();

        var key = starsKey(currentStoryModeTile.descriptor.getBoardName());
        var stars = (withinTime ? 1 : 0) + (hintsUsed ? 0 : 1) + (undoUsed ? 0 : 1);
        bestStars = Math.Max(PelmoPreferences.GetInt(key), stars);
        PelmoPreferences.SetInt(key, bestStars);
    }

    /// <summary>Goes back to the world and shows what the level earned.</summary>
    public void levelFinished(bool gameWon, bool withinTime, bool hintsUsed)
    {
        showWorld(true);
        if (!gameWon)
            return;
        currentStoryModeTile.setStars(bestStars);
        if (tileUnlocked)
            reveal(unlockedPosition);
    }

    private bool unlockedNextPosition()
    {
        if (unlockedPosition >= maxNodes - 1)
            return false;
        PelmoPreferences.SetInt(UNLOCKED_PREF, ++unlockedPosition);
        return true;
    }

    private void reveal(int index)
    {
        AudioManager.instance.PlayOneShot(AudioManager.instance.showHintClip);
        var slot = rootNodes[index];
        var padlock = slot.All<LockedStoryModeTile>().First();
        var tile = getStoryModeTile(index);
        tile.setStars(0);
        tile.Node.SetActive(false);
        if (padlock.isGifted)
            payGift(tile);

        storyModeWorldManager.bringIntoView(slot);
        slot.Add(revealEffectRoot).SetActive(true);
        flip(padlock.Node, tile.Node);
    }

    private void payGift(StoryModeTile tile)
    {
        tile.Node.Add(giftAnimation).SetActive(true);
        var coins = Dice.Range(
            PelmoSecurePreferences.GetIntSetting("ptw_gift_min", 5),
            PelmoSecurePreferences.GetIntSetting("ptw_gift_max", 8)
        );
        CoinEmitter.instance.play(coins, GiftCoinsDelay);
        ProfileManager.instance.addCoins(false, ProfileManager.CoinType.PTW, coins, _ => { });
    }

    private static void flip(Node padlock, Node tile)
    {
        FullFrameRate.holdFor(tile, 2 * (HalfTurnSeconds + BounceSeconds));
        turn(padlock, 0, 90).Then(showTile);

        void showTile()
        {
            padlock.SetActive(false);
            tile.Rotation = padlock.Rotation;
            tile.SetActive(true);
            turn(tile, 270, 360).Eased(Ease.InOutSine).Then(bounce);
        }

        void bounce()
        {
            tile.Rotation = Quaternion.Identity;
            Tween.Scale(tile, new(BounceScale), BounceSeconds).Eased(Ease.OutQuad).PingPong(1);
        }

        static Tween turn(Node node, float from, float to) =>
            Tween.Value(node, from, to, HalfTurnSeconds, yaw => node.Euler = new(0, yaw, 0));
    }
}
