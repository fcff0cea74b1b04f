/*
 * Asks the backend for the post count on a post box event or a claimed reward, and keeps the
 * answer in a static count that outlasts any one notifier.
 */
using Vellmor.Online;

namespace TorvakGym;

/// <summary>There is post.</summary>
public sealed class TodoNotifier_PostBox : TodoNotifier
{
    /// <summary>As of the last count.</summary>
    public static int PostCount { get; private set; }

    public override bool IsThereTodo => PostCount > 0;

    public void CheckCount() => BackendManager.plugin.CountPost(HandleCount);

    protected override void OnEnable()
    {
        base.OnEnable();
        BackendManager.PostBoxEvent += CheckCount;
        PostBoxPopup.PostBoxRewardedEvent += CheckCount;
    }

    protected override void OnDisable()
    {
        BackendManager.PostBoxEvent -= CheckCount;
        PostBoxPopup.PostBoxRewardedEvent -= CheckCount;
    }

    void HandleCount(BackendReply reply)
    {
        // A failed reply or a count that is no integer leaves the last count standing, and the dot
        // with it.
        if (!reply.Succeeded || !int.TryParse(reply["Count"], out var count))
        {
            Log.Info($"Post Count Failed. Reason: {reply.ErrorCode}");
            return;
        }
        PostCount = count;
        // The reply may arrive after this object is destroyed; the count is still stored, but no
        // dot is left to refresh.
        if (!IsDestroyed)
            Refresh();
    }
}
