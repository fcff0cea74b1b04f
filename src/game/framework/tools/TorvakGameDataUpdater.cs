/*
 * Starts one routine for each sheet handler, waits for its HTTP reply and hands the rows to the
 * handler's asset. The routines share downloadCount and anyFailed, so that the last one to finish
 * can tell whether the whole run succeeded.
 */
using System.Collections;

namespace Torvak.Engine;

/// <summary>A development tool that fills assets from a spreadsheet published as tab-separated text.</summary>
public sealed class TorvakGameDataUpdater(params SheetDataHandler[] dataHandlers) : Component
{
    int downloadCount;
    bool anyFailed;

    public string URL { get; init; } = Settings.Get<string>("SheetAddress");
    public bool IsDownloading => downloadCount > 0;

    public void DownloadData()
    {
        // A call during a run joins it, so an earlier failure must still hold back the success
        // message.
        if (!IsDownloading)
            anyFailed = false;
        // Counted before a routine starts, so that an early finish cannot bring the count to zero
        // while others wait.
        downloadCount += dataHandlers.Length;
        foreach (var handler in dataHandlers)
            StartRoutine(Download(handler));
    }

    IEnumerator Download(SheetDataHandler handler)
    {
        Log.Info("<TorvakGameDataUpdater> Now Working...");
        using var request = Http.Get(handler.GetURL(URL));
        yield return Wait.Until(() => request.IsDone);
        anyFailed |= !TryStore(request.Reply, handler.SO);
        if (--downloadCount == 0 && !anyFailed)
            Log.Info("<TorvakGameDataUpdater> Successfully Updated!");
    }

    static bool TryStore(HttpReply reply, ISOSetter asset)
    {
        if (!reply.Succeeded)
        {
            Log.Error("<TorvakGameDataUpdater> Network Error");
            return false;
        }
        Log.Info(reply.Text);
        // An exception from the asset counts as a failure here; leaving the routine, it would skip
        // the decrement and keep IsDownloading true.
        try
        {
            asset.SetData([.. reply.Text.Split('\n').Select(row => row.Split('\t'))]);
            return true;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return false;
        }
    }
}
