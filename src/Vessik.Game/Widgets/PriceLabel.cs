namespace Vessik.Game;

public static class PriceLabel
{
    /// <summary>Writes a price in plain digits, in red when it is more than the player has.</summary>
    public static void ShowPrice(this Label label, int price, int balance, string prefix = "")
    {
        label.Text = prefix + price;
        label.Color = balance < price ? Theme.Bad : Color.White;
    }
}
