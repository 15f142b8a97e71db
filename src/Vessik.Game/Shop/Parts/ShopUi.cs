namespace Vessik.Game;

/// <summary>The pieces from which the shop and its offers are laid out.</summary>
public static class ShopUi
{
    /// <summary>A card lit in a colour: gold, green, blue, red or violet.</summary>
    public static Image Showcase(Tone tone, float width, float height) =>
        Ui.Frame($"pictures/shop/card_{tone.ToString().ToLowerInvariant()}", width, height);

    /// <summary>One icon of a composed picture.</summary>
    public static Image Prop(string? icon, float size, float x = 0, float y = 0, float turn = 0) => Ui.Icon(icon, size).At(x, y).Turned(turn);

    /// <summary>Goods on a plinth, lit from behind. Later props stand in front.</summary>
    public static UiRect Display(float size, params ReadOnlySpan<GameObject> props) => Ui.Area(size, size,
        Ui.Sunburst(size * 1.25f, Color.Hex(0xfff2c8).WithAlpha(0.55f)),
        Ui.Picture("pictures/shop/plinth", size * 1.1f, size * 0.33f).At(0, -size * 0.4f))
        .With(props)
        .With(Ui.Sparkle(size * 0.13f).At(-size * 0.46f, size * 0.3f), Ui.Sparkle(size * 0.08f).At(size * 0.48f, size * 0.16f));

    /// <summary>A button whose caption code fills with a store price.</summary>
    public static Button PriceButton(Action onClick, out Label price, float width = 200, float height = 64, Tone tone = Tone.Green)
    {
        var button = Ui.Button(tone, (string?)null, onClick, width, height);
        price = button.Label!;
        return button.Named("Buy");
    }

    public static Button JewelButton(Action? onClick, out Label price, float width = 200, Tone tone = Tone.Blue) =>
        IconButton(tone, "currency/jewel", null, onClick, width, out price).Named("Buy");

    public static Button AdButton(Tone tone, string key, Action? onClick, float width) => Ui.AdButton(tone, key, onClick, width, 64);

    public static Button IconButton(Tone tone, string icon, string? key, Action? onClick, float width, out Label caption)
    {
        var button = Ui.IconButton(tone, icon, key, onClick, out _, width, 64);
        caption = button.Label!;
        return button;
    }

    /// <summary>A cell of a pack's contents, with an icon that never changes.</summary>
    public static Image Goods(string icon, float size, out Label count) =>
        Ui.Cell(size, out var picture, out count).Set(_ => picture.Sprite = Sprites.Get("icons/" + icon));

    public static Image Goods(OfferGoods goods, float size) =>
        Ui.Cell(size, out var icon, out var count).Set(_ => (icon.Sprite, count.Text) = (goods.Icon, $"x{goods.Count}"));

    /// <summary>The starburst that shouts a discount.</summary>
    public static Image SaleBurst(string? key, float size, out Label text) =>
        Ui.Picture("pictures/shop/burst", size, size).Turned(10).Plus(new IdleMotion { Pulse = 0.04f })
            .With(text = Ui.Paragraph(key, size * 0.64f, size * 0.54f, size * 0.21f));

    /// <summary>A clock on a pill, for a countdown.</summary>
    public static Image Timer(float width, out Label text) => Ui.Frame("ui/pill", width, 36).With(
        Ui.Icon("menu/clock", 42).Pin(Anchor.Left, 8, 1),
        text = Ui.Text(null, 19, width - 50).At(12, 0));

    /// <summary>Red when the player has fewer jewels than the price.</summary>
    public static void ColorJewelPrice(Label label, int price) => label.Color = UserData.Instance._token < price ? Theme.Bad : Color.White;
}
