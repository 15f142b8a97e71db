namespace Vessik.Game;

// PENDING(#4)
public sealed partial class GameServerConnector : ComponentSingleton<GameServerConnector>
{
    public void ReqUserInfo(Action<bool> callback) { }

    public void ReqSeasonPassInfo(Action<bool> callback) { }

    public void ReqCharacter(Action<bool> callback) { }

    public void ReqPackageInfo(Action<bool> callback) { }

    public void ReqSetEnergy(int addEnergy, int type, Action<bool> callback) { }
}
