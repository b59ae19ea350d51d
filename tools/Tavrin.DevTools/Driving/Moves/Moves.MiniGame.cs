namespace Tavrin.DevTools;

// The sorting game, played by eye: the board is read only as its camera shows it.
public static partial class Moves
{
    /// <summary>Seconds between two picks of a brisk player.</summary>
    private const double PickBeat = 0.1;

    /// <summary>Opens the game from the home screen, by the free play or a video, and waits for its board.</summary>
    public static GamePanel EnterMiniGame(this Driver driver)
    {
        GamePanel game = driver.EnterMiniGameUntilRules();
        if (Ui.FindUI<GameGuidPanel>() is { } rules)
            driver.Use(rules.Hide);
        return game;
    }

    /// <summary>As <see cref="EnterMiniGame"/>, but leaves the rules showing if they are shown.</summary>
    public static GamePanel EnterMiniGameUntilRules(this Driver driver)
    {
        HomePanel home = driver.GoToPlant();
        driver.Use(home.OnGamePanel);
        GameEntrancePanel entrance = driver.Await<GameEntrancePanel>();
        if (entrance.freeBtn.Object.ActiveInHierarchy)
        {
            driver.Use(entrance.OnEnter);
        }
        else
        {
            driver.Tap(entrance.adBtn);
            driver.Run(6);
            driver.Tap(Driver.Find("Collect", Driver.Find<VideoCard>().Object));
        }

        GamePanel game = driver.Await<GamePanel>();
        driver.RunUntil(() => game.BottomView is not null, Patience, "the board to load");
        driver.Run(Beat);
        return game;
    }

    /// <summary>Taps a piece that can be seen: press and release over the same spot.</summary>
    public static void Pick(this Driver driver, BoardSight.Seen piece)
    {
        driver.Tap(piece.Point);
        driver.Run(PickBeat);
    }

    /// <summary>
    /// Plays the stage on screen until it ends, taking only pieces in view: it finishes the run at the end of the
    /// tray first, then starts a kind of which three are in sight. False if it found nothing to take for too long.
    /// </summary>
    public static bool PlayStage(this Driver driver, GamePanel game)
    {
        for (double idle = 0; game.pointer.Enabled;)
        {
            BoardSight.Seen? next = BoardSight.Choose(game, waited: idle >= 1);
            if (next is null)
            {
                if ((idle += Beat) > Patience)
                    return false;
                driver.Run(Beat);
                continue;
            }

            idle = 0;
            driver.Pick(next.Value);
        }

        return true;
    }
}
