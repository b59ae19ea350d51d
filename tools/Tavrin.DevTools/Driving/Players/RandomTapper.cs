/*
 * Draws one kind of move per turn by weighted dice, carries it out through the driver, and returns
 * a description that StockAudit quotes if a count has gone below nothing. Taps on widgets and on
 * the world look up their targets afresh each time and fall back to a random point when there are
 * none. Only world taps go through Attempt, so the Done and Refused tallies cover those alone; a
 * DriverException from another move ends the play.
 */
namespace Tavrin.DevTools;

/// <summary>
/// Taps, drags and turns the wheel at random: on any widget that a finger could hit, on the plant and the town,
/// and anywhere at all.
/// </summary>
public sealed class RandomTapper : Chaos
{
    private const double Beat = 0.3;

    public RandomTapper(Driver driver, int seed)
        : base(driver, seed) =>

        // The store's bridge reports a purchase that the player called off as an error of its own.
        driver.ExpectError("Pay cancel!");

    private static Vector2 ScreenSize => new(Screen.Width, Screen.Height);

    protected override string Move()
    {
        // The roll is 0 to 99 and the first arm that fits wins, so the bounds must rise: 54 taps a
        // widget, 55 the world, 97 waits. The shares are 55, 15, 12, 10, 5 and 3 in a hundred.
        int roll = Dice.Next(100);
        string move = roll switch
        {
            < 55 => TapWidget(),
            < 70 => TapWorld(),
            < 82 => TapAnywhere(),
            < 92 => DragAnywhere(),
            < 97 => TurnWheel(),
            _ => Wait(),
        };
        // Game time passes after each move, so the game can react before the counts are checked.
        Driver.Run(Beat);
        return move;
    }

    private string TapWidget()
    {
        List<(Selectable Control, Aim Aim)> open = [.. Scenes.FindAll<Selectable>()
            .Select(control => (control, Aim.At(control.Object)))
            .Where(entry => entry.Item2.Obstacle is null)];
        // Pick fails on an empty list, so this check has to come first.
        if (open.Count == 0)
            return TapAnywhere();

        (Selectable control, Aim aim) = Pick(open);
        Driver.Tap(aim.Point);
        return $"a tap on {control.Object.Path}";
    }

    private string TapWorld()
    {
        ISceneNode[] things = [.. Scenes.FindAll<FactoryArea>(), .. Scenes.FindAll<FactoryFacility>(), .. Scenes.FindAll<CommunityArea>()];
        if (things.Length == 0)
            return TapAnywhere();

        ISceneNode thing = Pick(things);
        // A refusal is counted and play goes on; the text returned is the same either way.
        Attempt(() => Driver.Reach(thing));
        return $"a tap on {thing.Object.Path}";
    }

    private string TapAnywhere()
    {
        Vector2 point = Anywhere();
        Driver.Tap(point);
        return $"a tap at {point}";
    }

    private string DragAnywhere()
    {
        (Vector2 from, Vector2 to) = (Anywhere(), Anywhere());
        Driver.Drag(from, to, 0.1 + Dice.NextDouble() * 0.5);
        return $"a drag from {from} to {to}";
    }

    private string TurnWheel()
    {
        Vector2 point = Anywhere();
        // From -3 up to 3, so the wheel turns both ways: a draw of 0.75 gives 1.5 notches.
        float notches = (float)(Dice.NextDouble() * 6 - 3);
        Driver.Wheel(point, notches);
        return $"{notches:0.#} notches of the wheel at {point}";
    }

    private string Wait()
    {
        double seconds = 1 + Dice.NextDouble() * 9;
        Driver.Run(seconds);
        return $"a wait of {seconds:0.#} s";
    }

    private Vector2 Anywhere() => new Vector2((float)Dice.NextDouble(), (float)Dice.NextDouble()) * ScreenSize;
}
