/*
 * Attaches an immediate-mode overlay to a game image and checks which of the two takes clicks and
 * wheel turns, then that destroying the image removes the overlay's camera too. Overlay rectangles
 * count down from the top of the screen, while pointer positions count up from the bottom.
 */
namespace Tavrin.Engine.Tests;

public class GuiTests : CanvasTest
{
    [Fact]
    public void AnOverlayTakesClicksAndScrollsAboveTheGameUntilItsOwnerGoes()
    {
        Image game = Put(new Image(), null, 1080f, 1920f);
        List<int> clicked = [];
        Vector2 scroll = default;
        Gui.Attach(game, gui =>
        {
            // The returned position has to be kept between calls, or the view would not stay
            // scrolled.
            scroll = gui.BeginScroll(new Rect(0f, 0f, 100f, 100f), scroll, new Vector2(100f, 200f));
            for (int row = 0; row < 4; row++)
            {
                if (gui.Button(new Rect(0f, row * 50f, 100f, 50f), "Row"))
                    clicked.Add(row);
            }

            gui.EndScroll();
        });
        Step();
        var secondRow = new Vector2(50f, Screen.Height - 75f);
        var belowTheView = new Vector2(50f, Screen.Height - 125f);

        Click(secondRow);
        Click(belowTheView);
        // The content can move by 200 - 100 = 100, which brings row 3 to where row 1 was.
        InputQueue.Wheel(secondRow, -10f);
        Step();
        Click(secondRow);

        Assert.Equal([1, 3], clicked);
        Assert.IsType<Gui>(UiHits.At(secondRow));
        Assert.Same(game, UiHits.At(belowTheView));

        game.Object.Destroy();
        Step(2);
        Assert.Equal([UiCamera], Camera.All);
    }

    private static void Click(Vector2 point)
    {
        InputQueue.PointerDown(point);
        InputQueue.PointerUp(point);
        Step(2);
    }
}
