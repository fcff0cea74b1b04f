/*
 * Runs the countdown timer, the one-shot timers, the coroutine handler and the sheet downloader
 * inside a simulated machine. Each body builds its objects, lets game time pass with player.Wait,
 * then compares what the callbacks recorded with an expected result. The bodies are static
 * lambdas, which cannot capture, so a theory's values go in as an argument of Machine.Once. The
 * download test also answers the web requests itself through a LoopbackSite, and its Sheet keeps
 * the rows it is given.
 */
using System.Collections;
using Vellmor.Headless;

namespace Vellmor.Tests;

public class TimerTests
{
    [Theory]
    [InlineData(false, "2 1 0 0 out")]
    [InlineData(true, "2 1 0 0 out 2 1 0 0 out")]
    public void A_countdown_reports_its_seconds_and_stands_still_while_paused(bool restart, string events) =>
        Machine.Once((restart, events), static (player, test) =>
        {
            List<object> heard = [];
            var timer = Scene.Add(new TorvakTimer());
            timer.OnSecondChanged += second => heard.Add(second);
            timer.OnTimeOut += () => heard.Add("out");
            player.FrameSeconds = 0.25f;
            timer.TimerStart(3, test.restart);
            player.Wait(1.5f);
            timer.Pause(true);
            player.Wait(9);
            // Nine seconds pass while paused, three times the whole countdown, yet the fill stays
            // at 1.5 of 3 seconds.
            Assert.Equal(0.5f, timer.FillAmount);
            timer.Pause(false);
            // Running time is now 1.5 + 4.5 = 6 seconds, two rounds of three: with restart the
            // events come twice, without it the second round adds nothing.
            player.Wait(4.5f);
            Assert.Equal(test.events, string.Join(' ', heard));
        });

    [Fact]
    public void Throwaway_timers_and_routines_run_once_and_remove_their_objects() =>
        Machine.Once(static player =>
        {
            var heard = "";
            var (timer, broken) = (
                TimeObject.Get(2.5f, () => heard += "timer "),
                TimeObject.Get(1, () => heard += "broken ")
            );
            CoroutineHandler.Start_Coroutine(After(Wait.Seconds(1), "waited "));
            CoroutineHandler.Start_Coroutine(After(null, "next frame "));
            CoroutineHandler.Start_Coroutine(After(Wait.Seconds(1), "stopped ")).Stop();
            broken.CheckStart();
            broken.Break();
            // Three seconds outlast the 2.5 of the first timer, but it has not had its CheckStart
            // yet and so must stay silent.
            player.Wait(3);
            timer.CheckStart();
            timer.CheckStart();
            player.Wait(2);
            timer.SetPause(true);
            player.Wait(2);
            // The timer has run for two seconds and stood paused for two, so its word is still
            // missing; one more second takes it past 2.5.
            Assert.Equal(("waited ", "Timer_2.5s"), (heard, timer.Object.Name));
            timer.SetPause(false);
            player.Wait(1);
            Assert.Equal("waited timer ", heard);
            Assert.Empty(Scene.FindAll<Component>());

            IEnumerator After(Wait? wait, string word)
            {
                yield return wait;
                heard += word;
            }
        });

    [Theory]
    [InlineData(200)]
    [InlineData(500)]
    public void A_failed_download_leaves_its_asset_alone_and_is_no_success(int status) =>
        Machine.Once(status, static (player, status) =>
        {
            using var site = new LoopbackSite(path =>
                path == "/?sheetname=Gym&range=A1:B2" ? (200, "a\t\r\n\nb") : (status, "page")
            );
            Settings.Set("SheetAddress", site.Address);
            if (status != 200)
                player.ExpectError("<TorvakGameDataUpdater> Network Error");
            var (gym, shop) = (new Sheet(), new Sheet());
            // Shop stands ahead of Gym in the list, yet Gym's rows are expected for both statuses:
            // one failed sheet must not stop the other.
            var updater = Scene.Add(new TorvakGameDataUpdater(new("Shop", "", shop), new("Gym", "A1:B2", gym)));
            updater.DownloadData();
            site.ServeUntil(player, () => !updater.IsDownloading);
            // Rows split at the line feed and cells at the tab, so the carriage return survives as
            // a cell and the blank line becomes a row with one empty cell.
            Assert.Equal(
                [
                    ["a", "\r"],
                    [""],
                    ["b"],
                ],
                gym.Rows!
            );
            Assert.Equal(status == 200, shop.Rows != null);
            Assert.Equal(status == 200, player.LogLines.Contains("<TorvakGameDataUpdater> Successfully Updated!"));
        });

    sealed class Sheet : ISOSetter
    {
        /// <summary>
        /// Stays null until SetData is called, which tells a sheet that was left alone from one
        /// that received no rows.
        /// </summary>
        public List<string[]>? Rows { get; private set; }

        public void SetData(List<string[]> rows) => Rows = rows;
    }
}
