/*
 * Checks the gifts tied to notifications and the notifications planned on the device. GiftsAt
 * moves the calendar, runs the game's gift check and counts the gifts in the mail, so its results
 * add up over a test and its calls must go forward in time.
 */
using Vessik.StandIns;

namespace Vessik.Game.Tests;

public sealed class PushRewardTests
{
    private const int Noon = 1;
    private const int Daily = 2;

    [Fact]
    public void TheNoonGiftComesOnceADayWithinItsWindow()
    {
        using var game = Scenario.Shopping();
        // The window runs from 12:00 up to but not including 14:00: 11:59 and 14:00 add nothing,
        // 13:59 does, and 13:00 finds the day's gift already given.
        Assert.Equal(
            [0, 1, 1, 1, 2],
            new[] { (4, 11, 59), (4, 12, 0), (4, 13, 0), (5, 14, 0), (6, 13, 59) }.Select(at => GiftsAt(game, Noon, at.Item1, at.Item2, at.Item3)));
    }

    [Fact]
    public void AGiftWaitsTwelveHoursOfServerTimeEvenOnANewDayAndAfterARestart()
    {
        using var game = Scenario.Shopping();
        var gifts = GiftsAt(game, Daily, 5, 23, 0);
        game.Restart().UntilLobby();

        // Only an hour and a half has passed at 00:30, though the date is new; at 11:01 it is
        // twelve hours and a minute.
        Assert.Equal(gifts, GiftsAt(game, Daily, 6, 0, 30));
        Assert.Equal(gifts + 1, GiftsAt(game, Daily, 6, 11, 1));
    }

    [Fact]
    public void AWeekOfNotificationsIsScheduledWithoutThoseAlreadyPast()
    {
        using var game = Scenario.InLobby(new() { Date = new(2026, 3, 4, 15, 0, 0, TimeSpan.Zero) });

        // Planning twice must not leave duplicates.
        game.Do(ZvLocalPush.instance!.LunchPushCheck).Do(ZvLocalPush.instance.LunchPushCheck);

        var scheduled = game.World.Require<NotificationsStandIn>().Scheduled;
        // Id 0 is missing because at 15:00 the noon of that day is over; the first one left is due
        // at noon the next day.
        Assert.Equal([1, 3, 6, 10, 15, 21, 2000, 2001, 2003, 2006, 2010, 2015, 2021], scheduled.Select(notification => notification.Id));
        Assert.Equal(new DateTime(2026, 3, 5, 12, 0, 0), scheduled.First().DueUtc, TimeSpan.FromSeconds(1));
    }

    private static int GiftsAt(Scenario game, int pushType, int day, int hour, int minute)
    {
        game.Calendar.MoveTo(new(2026, 3, day, hour, minute, 0, TimeSpan.Zero));
        game.Do(ZvLocalPush.instance!.LunchPushRewardCheck).UntilAnswered();
        return Util.GetTotalPostDataList().Count(post => post.pushType == pushType);
    }
}
