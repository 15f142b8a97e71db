namespace Vessik.Game.Tests;

/// <summary>A quick tap, whose press and release come in one frame, wherever a button is drawn.</summary>
public sealed class TapTests
{
    // Those where the player meets most kinds of buttons: tiles, tabs, cards, cells and tags in lists, dialogs.
    private static readonly string[] Areas = ["lobby", "shop", "mail", "equip", "souls", "talent", "dungeon", "gems", "dialog", "battle-cards"];

    private static List<Shot> Shots => [.. Discover.All<IShots>().SelectMany(area => area.All)];

    [Theory]
    [InlineData("shop-pass", "ClaimFree", "Claim")]
    [InlineData("shop-pass-bought", "ClaimPaid", "Claim")]
    [InlineData("mail", "CvsPost_btnRec", "Claim")]
    [InlineData("shop-packs", "TabShop", "3")]
    [InlineData("battle-cards", "Card2", "Lv.1")]
    [InlineData("souls-book", "Soul", "Storm Griffin")]
    public void ATapInOneFrameOnAButtonsCaptionClicksIt(string shot, string name, string caption)
    {
        using var game = Shots.Single(each => each.Name == shot).Reach();
        var label = Sight.VisibleLabels().First(label => Sight.TextOf(label) == caption && OwnerOf(label)?.GameObject.Name == name);
        var button = OwnerOf(label)!;
        var (clicks, onClick) = (0, button.OnClick);
        button.OnClick = () =>
        {
            clicks++;
            onClick?.Invoke();
        };

        // Both come between two frames, as a touchpad's tap or a click in a long frame does.
        var input = World.Current.Service<InputState>();
        input.MovePointer(label.Rect.ScreenBox.Center);
        input.SetPointerButton(true);
        input.SetPointerButton(false);
        game.Step(3);
        Assert.Equal(1, clicks);
    }

    /// <summary>A press on any caption of a button in sight goes to that button, not through it to what it lies on.</summary>
    [Fact]
    public void EveryCaptionOfAButtonInSightTakesAPress()
    {
        List<string> lost = [];
        foreach (var shot in Shots.Where(shot => Areas.Any(area => shot.Name.StartsWith(area, StringComparison.Ordinal))))
        {
            using var game = shot.Reach();
            foreach (var label in Sight.VisibleLabels())
            {
                var point = label.Rect.ScreenBox.Center;
                if (OwnerOf(label) is not { } button || Sight.PointOf(button.GameObject) == null || !IsInSight(label.GameObject, point))
                    continue;
                // Lost where it falls through to what the button lies on; what lies over the button may take it.
                var hit = CanvasStack.HitTest(point);
                if (hit == null || (hit != button.GameObject && button.GameObject.IsAtOrBelow(hit)))
                    lost.Add($"{shot.Name}: \"{Sight.TextOf(label)}\" on {button.GameObject.Name} goes to {TakerOf(hit)?.Name ?? "nothing"}");
            }
        }
        Assert.True(lost.Count == 0, string.Join("\n", lost));
    }

    private static Button? OwnerOf(Label label)
    {
        for (var node = label.GameObject; node != null; node = node.Parent)
        {
            if (node.Get<Button>() is { IsShown: true } button)
                return button;
        }
        return null;
    }

    /// <summary>What a press on that object reaches, as the pointer's router finds it.</summary>
    private static GameObject? TakerOf(GameObject? node)
    {
        while (node != null && !node.Components.Any(part => part is { IsShown: true } and (IPointerDown or IPointerUp or IPointerClick)))
            node = node.Parent;
        return node;
    }

    /// <summary>On the screen and inside every list's window around it.</summary>
    private static bool IsInSight(GameObject? node, Vector2 point) => node == null
        ? Screen.Bounds.Contains(point)
        : (node.Get<Mask>() is not { Enabled: true } mask || mask.Rect.ContainsScreenPoint(point)) && IsInSight(node.Parent, point);
}
