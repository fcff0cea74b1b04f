/*
 * Checks how TorvakTimeManager gets its time and which events it raises as time moves. The tests
 * run inside a Machine: a test sets Http.Transport or the host clock, loads or starts a saved
 * game, connects the clock, and then reads NowTime or the events that Listen has collected. The
 * reply source and the saved offset have to be in place before the clock is connected, because
 * connecting is what uses them. Listen subscribes to static events, so its place in a test decides
 * which events are seen.
 */
using System.Globalization;
using Vellmor.Headless;

namespace Vellmor.Tests;

public class ClockTests
{
    /// <summary>
    /// In the first row the first reply counts: 05:00 GMT plus the saved 9 hours is 14:00. A status
    /// of 500 or an unreadable date moves on to the second reply, where 06:00 on 2 March gives
    /// 15:00.
    /// </summary>
    [Theory]
    [InlineData(200, "Sat, 01 Mar 2031 05:00:00 GMT", "2031-03-01 14:00")]
    [InlineData(500, "Sat, 01 Mar 2031 05:00:00 GMT", "2031-03-02 15:00")]
    [InlineData(200, "yesterday", "2031-03-02 15:00")]
    public void The_first_good_date_header_sets_the_time(int status, string date, string expected) =>
        Machine.Once((status, date, expected), static (player, test) =>
        {
            Queue<HttpReply> replies = new([
                new(test.status, "", ("Date", test.date)),
                new(200, "", ("Date", "Sun, 02 Mar 2031 06:00:00 GMT")),
            ]);
            // Replies are handed out in order, and the queue holds two, so a third request would
            // find it empty and throw.
            Http.Transport = (_, _) => Task.FromResult(replies.Dequeue());
            SavedGame.LoadWith("Common", """{"TimeInterpolater":9}""");
            SavedGame.ConnectClock(player);
            Assert.Equal(At(test.expected), TorvakTimeManager.NowTime);
        });

    // A site's clock and a stored offset come from outside; their sum, and the clock running on, stop at the ends.
    [Theory]
    [InlineData("Fri, 31 Dec 9999 23:59:59 GMT", 9, "9999-12-31 23:59")]
    [InlineData("Fri, 31 Dec 9999 20:00:00 GMT", 2, "9999-12-31 22:00")]
    [InlineData("Mon, 01 Jan 0001 03:00:00 GMT", -10, "0001-01-01 00:00")]
    [InlineData("Sat, 01 Mar 2031 05:00:00 GMT", int.MaxValue, "9999-12-31 23:59")]
    [InlineData("Sat, 01 Mar 2031 05:00:00 GMT", int.MinValue + 1, "0001-01-01 00:00")]
    public void A_time_past_the_calendar_stops_at_its_end(string date, int offset, string expected) =>
        Machine.Once((date, offset, expected), static (player, test) =>
        {
            // The same reply answers however many requests are made, so the result does not hang
            // on their number.
            Http.Transport = (_, _) => Task.FromResult(new HttpReply(200, "", ("Date", test.date)));
            SavedGame.LoadWith("Common", $$"""{"TimeInterpolater":{{test.offset}}}""");
            var clock = SavedGame.ConnectClock(player);
            // Connecting tests the sum of date and offset; activating and waiting three seconds
            // then tests the running clock, which in the first row starts one second before the
            // last moment a DateTime can hold.
            clock.Activate();
            player.Wait(3);
            // Compared to the minute, so the seconds waited do not matter: 20:00 plus 2 hours is
            // still 22:00 after them.
            Assert.Equal(test.expected, $"{TorvakTimeManager.NowTime:yyyy-MM-dd HH:mm}");
        });

    /// <summary>
    /// Half hours round to the even hour: 5.5 gives 6, 4.5 gives 4 and -3.5 gives -4.
    /// </summary>
    [Theory]
    [InlineData(5.5, 6)]
    [InlineData(4.5, 4)]
    [InlineData(-3.5, -4)]
    public void Offline_the_device_gives_the_time_at_once_and_its_zone_is_kept(double zone, int hours) =>
        Machine.Once((zone, hours), static (player, test) =>
        {
            // ToOffset changes the zone and keeps the instant, so the UTC time taken below is the
            // same moment. No step or wait follows, so the time has to be there as soon as Start
            // returns.
            player.Host.Clock = player.Now.ToOffset(TimeSpan.FromHours(test.zone));
            var started = player.Now.UtcDateTime;
            SavedGame.Start(player);
            Assert.Equal(test.hours, PlayData.Common.TimeInterpolater);
            Assert.Equal(started.AddHours(test.hours), TorvakTimeManager.NowTime);
        });

    /// <summary>
    /// Units are compared as whole moments, not as digits: from 10:00:00 to 11:00:00 the second and
    /// minute digits are equal, yet both events come. A coarser change brings the finer ones too: 1
    /// May 2031 is a Thursday, but the new month still raises week. Five seconds passing in one
    /// frame raise second once.
    /// </summary>
    [Theory]
    [InlineData("2031-03-12 10:00:00", 0.5, "")]
    [InlineData("2031-03-12 10:00:00", 5, "second")]
    [InlineData("2031-03-12 10:00:00", 3600, "second minute hour")]
    [InlineData("2031-03-15 23:59:59", 1, "second minute hour date")]
    [InlineData("2031-03-16 23:59:59", 1, "second minute hour date week")]
    [InlineData("2031-04-30 23:59:59", 1, "second minute hour date week month")]
    public void A_frame_raises_each_unit_up_to_the_coarsest_that_changed(string from, double seconds, string events) =>
        Machine.Once((from, seconds, events), static (player, test) =>
        {
            player.Host.Clock = new(At(test.from), TimeSpan.Zero);
            SavedGame.Start(player);
            // Subscribed after Start, so events raised while starting are not counted.
            var heard = Listen();
            player.Host.Clock += TimeSpan.FromSeconds(test.seconds);
            player.Step();
            Assert.Equal(test.events, string.Join(' ', heard));
        });

    /// <summary>
    /// The first run has no earlier save and reports just the date. The second starts five days
    /// later, and 5 * 24 * 60 gives the 7200 minutes away.
    /// </summary>
    [Fact]
    public void Time_away_is_reported_at_activation_and_at_each_resume()
    {
        using var machine = new Machine();
        machine.Play(static player =>
        {
            SavedGame.Load();
            var clock = SavedGame.ConnectClock(player);
            var heard = Listen();
            clock.Activate();
            Assert.Equal(["date"], heard);
            player.Wait(61);
            PlayData.ForceSave();
        });
        machine.Now += TimeSpan.FromDays(5);
        machine.Play(static player =>
        {
            SavedGame.Load();
            var clock = SavedGame.ConnectClock(player);
            var heard = Listen();
            Scene.Define("Empty", new Template("Empty", () => new SceneObject()));
            // The scene changes between connecting and activating, and the reports must still
            // come. The two seconds waited vanish when Listen cuts the minutes to a whole number.
            Scene.Load("Empty");
            player.Wait(2);
            clock.Activate();
            Assert.Equal(["date", "week", "first", "away 7200"], heard);

            heard.Clear();
            // A resume reports the time away before the frame's own unit events. No hour is
            // expected, so this relies on the machine's clock not passing a full hour during these
            // ten minutes.
            player.Sleep(TimeSpan.FromMinutes(10));
            Assert.Equal(["first", "away 10", "second", "minute"], heard);
        });
    }

    /// <summary>
    /// The result has no zone of its own, which lets the frame test combine it with a zero offset
    /// on a computer in any time zone.
    /// </summary>
    static DateTime At(string time) => DateTime.Parse(time, CultureInfo.InvariantCulture);

    /// <summary>
    /// Every handler adds to one list, so the list shows the order between events as well as their
    /// number. The handlers are not removed again.
    /// </summary>
    static List<string> Listen()
    {
        List<string> heard = [];
        TorvakTimeManager.OnSecondChanged += _ => heard.Add("second");
        TorvakTimeManager.OnMinuteChanged += _ => heard.Add("minute");
        TorvakTimeManager.OnHourChanged += _ => heard.Add("hour");
        TorvakTimeManager.OnDateChanged += _ => heard.Add("date");
        TorvakTimeManager.OnWeekChanged += _ => heard.Add("week");
        TorvakTimeManager.OnMonthChanged += _ => heard.Add("month");
        TorvakTimeManager.OnSaveTimeLoadedFirst += (_, _) => heard.Add("first");
        TorvakTimeManager.OnSaveTimeLoaded += (saved, now) => heard.Add($"away {(int)(now - saved).TotalMinutes}");
        return heard;
    }
}
