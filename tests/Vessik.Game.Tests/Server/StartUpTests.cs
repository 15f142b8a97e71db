using Vessik.Engine;
using Vessik.Playtest;

namespace Vessik.Game.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void AFirstLaunchAsksTheAgeAndASecondFindsTheSameAccount()
    {
        using var game = Scenario.Start();
        game.Until<FamilyPolicyPopup>().Type("30").Press(Key.Enter).UntilSignedIn();
        var uid = UserData.Instance.UID;
        Assert.True(UserData.Instance.IsNewUser);
        ZvNetwork.instance._item2._userStageData._bestStage = 17;
        game.Do(() => ZvNetwork.instance.SaveAllData()).UntilAnswered();

        game.Restart().UntilSignedIn();
        Assert.Equal(uid, UserData.Instance.UID);
        Assert.False(UserData.Instance.IsNewUser);
        Assert.Equal(17, ZvNetwork.instance._item2._userStageData._bestStage);
    }
}
