using System.Globalization;
using Vellmor.Online;

namespace TorvakGym;

public sealed partial class BackendManager
{
    /// <summary>The cloud holds a game that could not be compared with this one, so nothing is uploaded in this run.</summary>
    bool _mustKeepServerCopy;

    /// <summary>Uploads nothing in this run, where the cloud's copy could not be compared with this one.</summary>
    public void KeepServerCopy() => _mustKeepServerCopy = true;

    /// <summary>Makes the device and the cloud agree, asking the player where either could be right. Calls back once.</summary>
    public void TryDataRestore(Action onComplete)
    {
        if (!IsLoggedIn)
        {
            Note("Data Restore Failed.. Backend Is Not Logged In.");
            onComplete();
            return;
        }
        plugin.LoadStorage(PlayDataSaveKey, new Restore(this, onComplete).Begin);
    }

    /// <summary>Makes the gym the signed-in account's, which is new and has no copy of its own.</summary>
    static void HandOverToAccount()
    {
        // The new account does not own the name, but the player may claim it again once in the gym.
        if (Blackboard.IsNicknameExists)
            PlayData.Common.SetSettingsValue(NicknameSetterPopup.FormerNameKey, Blackboard.Nickname!);
        PlayData.Profile.SetNickname("");
        PlayData.Common.SetUUID(LoginUUID);
    }

    /// <summary>One start's comparison of the two copies, and its outcomes.</summary>
    sealed class Restore(BackendManager backend, Action onComplete)
    {
        /// <summary>As much of a document as can be read whatever its version.</summary>
        sealed class Heading
        {
            public sealed class Stamp
            {
                public int PlayDataVersion = PlayData.Version;
            }

            public Stamp? Common = new();
        }

        static CommonPlayData Local => PlayData.Common;

        public void Begin(BackendReply reply)
        {
            if (!reply.Succeeded && reply.ErrorCode != BackendError.NotFound)
            {
                Note($"Server PlayData Load Failed. Reason: {reply.ErrorCode}");
                backend._mustKeepServerCopy = true;
                onComplete();
            }
            else if (!reply.Succeeded || IsCloudSwitchedOff)
                DecideWithoutCopy();
            else if (Read<Heading>(reply["value"]) is not { Common.PlayDataVersion: var version })
                GiveUpOnCopy();
            else if (version > PlayData.Version)
                KeepBoth(version);
            else if (Read<PlayData.PlayDataParser>(reply["value"]) is { Common: { } common } copy)
            {
                // A gym never played is no game to offer, unless its copy was marked to replace the device's.
                if (common.ForceOverwriteToken || PlayData.HasBegun(copy))
                    Decide(copy, common, reply["nickname"]);
                else
                {
                    Note("Server PlayData has not begun. It is not offered.");
                    DecideWithoutCopy();
                }
            }
            else
                GiveUpOnCopy();
        }

        static T? Read<T>(string document)
            where T : class
        {
            try
            {
                var read = VyxJSON.Deserialize<T>(document);
                SavedNumbers.CheckFromOutside(read);
                return read;
            }
            catch (Exception exception)
            {
                Note($"Server PlayData Parse Failed. Reason: {exception.GetType().Name}: {exception.Message}");
                return null;
            }
        }

        static string DateText(DateTime date) =>
            date == DateTime.MinValue ? "?" : date.ToString("yyyy/MM/dd HH:mm", CultureInfo.InvariantCulture);

        /// <summary>Each game keeps its dates in the time zone in which it was begun.</summary>
        static TimeSpan ClockLead(CommonPlayData.SaveModule server) =>
            server.TimeInterpolater == TorvakTimeManager.UnsetOffset
                ? TimeSpan.Zero
                : Times.Hours((double)server.TimeInterpolater - Local.TimeInterpolater);

        static void NoteMismatch() =>
            Note($"UUID is not matching. Local UUID:({Local.UUID}) != Server UUID({LoginUUID})");

        void DecideWithoutCopy()
        {
            if (string.IsNullOrEmpty(Local.UUID))
            {
                Note("You are first login! So There are no playdata in your storage.");
                Adopt(replacing: false);
            }
            else if (Local.UUID != LoginUUID)
            {
                NoteMismatch();
                Note("Server Data does not exists.");
                Note("You are first login! Override local data to this account.");
                HandOverToAccount();
                Commit(replacing: false);
            }
            else
                LeaveAlone();
        }

        void Decide(PlayData.PlayDataParser copy, CommonPlayData.SaveModule server, string accountNickname)
        {
            var isUnowned = string.IsNullOrEmpty(Local.UUID);
            var isNewer = server.ServerSaveDate - Local.ServerSaveDate > ClockLead(server);
            var mayBeTaken = server.ForceOverwriteToken || !isUnowned && (isNewer || Local.UUID != LoginUUID);
            if (mayBeTaken && server.PlayDataVersion != PlayData.Version)
                KeepBoth(server.PlayDataVersion);
            else if (server.ForceOverwriteToken)
                ForceServerDataOverwritePopup.Instance.Setup(server.ServerSaveDate, () => TakeForced(copy));
            else if (isUnowned && server.PlayDataVersion == PlayData.Version)
                LocalEmptyWithServerDataRestorePopup.Instance.Setup(
                    copy.Profile?.Nickname,
                    DateText(server.ServerSaveDate),
                    () => TakeServer(copy),
                    KeepLocal
                );
            else if (isUnowned)
            {
                Note("Server Data cleared! Because playdata version is not match. Start using local playdata.");
                Adopt();
            }
            else if (Local.UUID != LoginUUID)
            {
                NoteMismatch();
                Note("Server Data exists.");
                DifferentUUIDWithServerDataPopup.Instance.Setup(Blackboard.Nickname, accountNickname, () =>
                    TakeServer(copy, accountNickname)
                );
            }
            else if (isNewer)
                ServerDataRestorePopup.Instance.Setup(
                    DateText(server.ServerSaveDate),
                    DateText(Local.ServerSaveDate),
                    () => TakeServer(copy),
                    KeepLocal
                );
            else
                LeaveAlone();
        }

        void TakeForced(PlayData.PlayDataParser copy)
        {
            Note("Server Data Force Overwrited!");
            Take(copy, () => Local.SetForceOverwriteToken(false));
        }

        void TakeServer(PlayData.PlayDataParser copy, string? nickname = null)
        {
            Note("Start using server playdata.");
            Take(copy, () => PlayData.Profile.SetNickname(nickname ?? Blackboard.Nickname ?? ""));
        }

        void Take(PlayData.PlayDataParser copy, Action amend)
        {
            var lead = ClockLead(copy.Common!);
            try
            {
                PlayData.Overwrite(copy);
            }
            catch (Exception exception)
            {
                Note($"Server PlayData Merge Failed. Reason: {exception.GetType().Name}");
                GiveUpOnCopy();
                return;
            }
            TorvakTimeManager.Instance.SetValidTime(RealNow + lead);
            amend();
            SetLanguage(Local.Language);
            Commit();
        }

        void KeepLocal()
        {
            Note("Start using local playdata.");
            Adopt();
        }

        /// <param name="replacing">Whether the cloud holds a copy that the player's choice, or its version, replaces.</param>
        void Adopt(bool replacing = true)
        {
            Local.SetUUID(LoginUUID);
            Commit(replacing);
        }

        void Commit(bool replacing = true)
        {
            PlayData.SaveWithReload();
            // A gym that has not begun is no cloud copy: a start cut short would leave it to be offered as a game.
            if (replacing || PlayData.HasBegun())
                backend.SavePlayDataToServer(onComplete, timeLimit: false);
            else
            {
                Note("The gym has not begun, so it waits to be uploaded.");
                onComplete();
            }
        }

        void LeaveAlone()
        {
            Note("You don't need to restore!");
            onComplete();
        }

        // Taking a copy of another version would reset the game, and the upload would then erase the copy as well.
        void KeepBoth(int serverVersion)
        {
            Log.Warning($"[BackendManager] Server PlayData is of version {serverVersion}. Start using local playdata.");
            backend._mustKeepServerCopy = true;
            onComplete();
        }

        // The account's own game may replace a broken copy at its next upload; a new or foreign game may not.
        void GiveUpOnCopy()
        {
            Log.Warning("[BackendManager] Server PlayData is unreadable. Start using local playdata.");
            backend._mustKeepServerCopy = Local.UUID != LoginUUID;
            onComplete();
        }
    }
}
