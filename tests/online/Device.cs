/*
 * Turns the services' callback calls into calls that return their reply, so that a test reads as
 * plain steps. The wrappers go through Ask to Await, which runs two frames with Settle and takes
 * the one reply that must have come by then.
 */
namespace Vellmor.Online.Tests;

/// <summary>One running game's services, with calls that wait for their reply.</summary>
public sealed class Device(OnlineServices services)
{
    public OnlineServices Services => services;
    public BackendClient Backend => services.Backend;
    public string Uuid { get; private set; } = "";

    public bool IsDuplicate
    {
        get
        {
            // A poll that is due gets its chance first, so that the answer takes in what it
            // brings.
            Settle();
            return Await<bool>(Backend.CheckDuplicate);
        }
    }

    /// <summary>Two frames: one to send a poll that is due, one to hear back.</summary>
    public void Settle()
    {
        for (var frame = 0; frame < 2; frame++)
        {
            // Waiting comes before pumping, so that finished replies are delivered in this frame.
            services.WaitUntilIdle();
            services.Pump();
        }
    }

    public T Await<T>(Action<Action<T>> call)
    {
        List<T> results = [];
        call(results.Add);
        Settle();
        // Fails both when no reply came and when the callback ran twice.
        return Assert.Single(results);
    }

    public BackendReply Ask(Action<Action<BackendReply>> call) => Await(call);

    public BackendReply Link(string login)
    {
        var reply = Ask(done => Backend.LinkAccount(login, "Android", done));
        // Uuid takes what the reply holds even if the link failed; TokenSignIn leaves it alone.
        Uuid = reply["uuid"];
        return reply;
    }

    public BackendReply TokenSignIn(string token) => Ask(done => Backend.SignInWithToken(token, done));

    public BackendReply Save(string key, string value) => Ask(done => Backend.SaveStorage(key, value, true, done));

    public BackendReply Load(string key) => Ask(done => Backend.LoadStorage(key, done));

    public string LoadPublic(string key) => Ask(done => Backend.LoadPublicStorage(key, done))["StorageValue"];

    public BackendReply Rename(string nickname) => Ask(done => Backend.PutNickname(nickname, true, done));

    public BackendReply Use(string uid) => Ask(done => Backend.UsePost(uid, done));

    public List<Dictionary<string, string>> Post() => [.. Ask(Backend.ListPost).Entries("item")];
}
