namespace Vessik.Game;

// PENDING(#11)
public sealed partial class PopupEnergyShop : UICommon
{}
