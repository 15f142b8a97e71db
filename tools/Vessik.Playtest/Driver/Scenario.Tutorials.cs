namespace Vessik.Playtest;

public sealed partial class Scenario
{
    private const int MostTutorialSteps = 30;

    /// <summary>A new player's lobby after so many battles: 1 brings the gem tutorial, 2 the talent tutorial.</summary>
    public static Scenario AfterBattles(int battles) => SignedIn(new()
    {
        PrepareAccount = (account, _) =>
        {
            account.PlayCount = battles;
            account.Blocks.item1 = Json.Write(new Item1 { _userEtcData = { _tutorial = battles > 1 ? 1 : 0 } });
        },
    }).Until<GuidedTutorial>(StartUpSeconds);

    /// <summary>A player whose account is older than equipment.</summary>
    public static Scenario ComingBack() => SignedIn(new()
    {
        PrepareAccount = (account, _) =>
        {
            (account.PlayCount, account.Talents[0], account.CreatedAt) = (9, 1, new DateTimeOffset(2020, 1, 1, 0, 0, 0, default).ToUnixTimeSeconds());
            account.Blocks.item1 = Json.Write(new Item1 { _userEtcData = { _tutorial = 1 } });
        },
    }).Until<GuidedTutorial>(StartUpSeconds);

    /// <summary>Does what the hand shows, with the pointer alone, until the tutorial is over or so many steps are done.</summary>
    public Scenario FollowTutorial(int steps = MostTutorialSteps)
    {
        for (var step = 0; step < steps && UntilTutorialAsks() is { } tutorial; step++)
        {
            if (Shows<PopupReward>())
            {
                Wait(1.5f).Click(new Vector2(0, -300)).UntilGone<PopupReward>();
                continue;
            }

            Imitate(tutorial.uiHand);
            Until(() => !tutorial.IsPointing);
        }
        return this;
    }

    /// <summary>Watches a tutorial's hand, and makes its gesture.</summary>
    public void Imitate(UIHand hand)
    {
        // The hand's first place and, when it moves on, its second.
        var from = hand.GameObject.Position;
        Wait(1.65f);
        var to = hand.GameObject.Position;
        if (hand.IsDrag)
            Drag(from, to);
        else if (to != from)
            Click(from).Click(to);
        else
            Click(from);
    }

    /// <summary>Null once no tutorial runs.</summary>
    public GuidedTutorial? UntilTutorialAsks()
    {
        Until(() => !Shows<GuidedTutorial>() || (!CvsLoading.IsBusy && (Find<GuidedTutorial>().IsPointing || Shows<PopupReward>())), StartUpSeconds);
        return Shows<GuidedTutorial>() ? Find<GuidedTutorial>() : null;
    }
}
