/*
 * Turns the command line into either a running server or a single operator command against the
 * data folder, and into an exit code. RunAsync tries the words after the folder first as serving
 * options, then as a command, and prints the usage when neither reading fits. Parsing a command
 * only builds a delegate, which runs once a BackendOperator is open. Bad values are thrown as
 * exceptions, which RunAsync reduces to one line of error text.
 */
using System.Data.Common;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using Vellmor.Online;

namespace Vellmor.Server;

/// <summary>The server's command line: serving, and the operator's commands.</summary>
public static class ServerCommands
{
    const string DefaultEndPoint = "127.0.0.1:5710";
    /// <summary>
    /// Kept as text because Parse appends it to the words as if the operator had typed it.
    /// </summary>
    const string DefaultDays = "7";
    const string Listen = "--listen";
    const string NewAccounts = "--new-accounts";

    static readonly string Languages = string.Join(", ", Enum.GetNames<BackendLanguage>());

    static readonly string DefaultNewAccounts = $"{AccountLimit.Default.Burst},{AccountLimit.Default.PerMinute}";

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Languages and
    /// DefaultNewAccounts, or they would appear here as blanks.
    /// </summary>
    static readonly string Usage = $"""
        Usage: --data-dir DIR [COMMAND]
          [{Listen} IP:PORT] [{NewAccounts} N,M]
                                                serve the backend (on {DefaultEndPoint} unless told otherwise),
                                                where each address may open N new accounts at once, and M a minute
                                                after that ({DefaultNewAccounts} unless told otherwise)
          set KEY FILE                          make the file's text a public entry
          send UUID ITEM COUNT MESSAGE [DAYS]   put an item in a post box (for {DefaultDays} days unless told otherwise)
          language UUID LANGUAGE                set the language of an account's post: {Languages}
          block UUID | unblock UUID             shut an account out, or let it in again
        """;

    /// <summary>Returns the exit code: 0 when done, 1 when the command failed, 2 when it was not understood.</summary>
    public static async Task<int> RunAsync(string[] args, TextWriter output, TextWriter error)
    {
        try
        {
            switch (args)
            {
                // No words at all give an empty, non-null dictionary, so a folder alone starts the
                // server. The await keeps a failure while serving inside this try.
                case ["--data-dir", var folder, .. var words] when Options(words) is { } options:
                    return await ServeAsync(folder, options, output, error);
                case ["--data-dir", var folder, .. var words] when Parse(words) is { } command:
                    // The backend is disposed before "Done." is printed, so a failure while
                    // closing it is reported as a failure instead.
                    using (var backend = new BackendOperator(folder, () => DateTime.UtcNow))
                        command(backend);
                    output.WriteLine("Done.");
                    return 0;
                case ["--help" or "-h"]:
                    output.WriteLine(Usage);
                    return 0;
                default:
                    error.WriteLine(Usage);
                    return 2;
            }
        }
        catch (Exception exception) when (IsForTheOperator(exception))
        {
            error.WriteLine(exception.Message);
            return 1;
        }
    }

    /// <summary>
    /// Null means the shape of the words is unknown, which ends in exit code 2. Files and numbers
    /// are read only when the delegate runs, so a COUNT of "abc" ends in 1.
    /// </summary>
    static Action<BackendOperator>? Parse(string[] words) =>
        words switch
        {
            ["set", var key, var file] => backend => backend.SetPublicEntry(key, File.ReadAllText(file)),
            ["send", _, _, _, _] => Parse([.. words, DefaultDays]),
            ["send", var uuid, var item, var count, var message, var days] => backend =>
                backend.SendPost(uuid, item, Number(count), message, TimeSpan.FromDays(Number(days))),
            ["language", var uuid, var language] => backend => backend.SetLanguage(uuid, language),
            ["block", var uuid] => backend => backend.SetBlocked(uuid, true),
            ["unblock", var uuid] => backend => backend.SetBlocked(uuid, false),
            _ => null,
        };

    /// <summary>The serving options, each at most once; null when the words are something else.</summary>
    static Dictionary<string, string>? Options(string[] words)
    {
        Dictionary<string, string> options = [];
        // Words are taken in pairs. A name without a value, an unknown name or a repeated one
        // gives null: "--listen" alone fails the pattern, and a second "--listen" fails TryAdd.
        for (var index = 0; index < words.Length; index += 2)
            if (words[index..] is not [Listen or NewAccounts, var value, ..] || !options.TryAdd(words[index], value))
                return null;
        return options;
    }

    static async Task<int> ServeAsync(
        string folder,
        Dictionary<string, string> options,
        TextWriter output,
        TextWriter error
    )
    {
        var listen = options.GetValueOrDefault(Listen, DefaultEndPoint);
        // Only a literal IP address parses; "localhost:5710" is refused.
        if (!IPEndPoint.TryParse(listen, out var endPoint))
            throw new ArgumentException($"'{listen}' is not an address and port such as {DefaultEndPoint}.");
        // Read before the server starts, so a bad limit fails without opening anything.
        var limit = Limit(options.GetValueOrDefault(NewAccounts, DefaultNewAccounts));
        await using var server = await BackendServer.StartAsync(
            folder,
            endPoint,
            () => DateTime.UtcNow,
            output.WriteLine,
            error.WriteLine,
            limit
        );
        output.WriteLine($"Serving the backend at {server.Address}");
        await server.WaitForShutdownAsync();
        return 0;
    }

    /// <summary>
    /// NumberStyles.None admits digits only: "5,0" passes, while "0,5", "5, 3", "-1,2" and a number
    /// too big for an int all throw.
    /// </summary>
    static AccountLimit Limit(string text) =>
        text.Split(',') is [var burst, var perMinute]
        && int.TryParse(burst, NumberStyles.None, CultureInfo.InvariantCulture, out var atOnce)
        && int.TryParse(perMinute, NumberStyles.None, CultureInfo.InvariantCulture, out var aMinute)
        && atOnce > 0
            ? new(atOnce, aMinute)
            : throw new ArgumentException(
                $"'{text}' is not two whole numbers such as {DefaultNewAccounts}, the first above 0: the new accounts that an address may open at once, and then a minute."
            );

    /// <summary>
    /// Fractions and exponents are accepted whatever the machine's culture: "0.5" days is twelve
    /// hours, and "1e999" is refused as too large.
    /// </summary>
    static double Number(string text) =>
        !double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            ? throw new ArgumentException($"'{text}' is not a number.")
        // The reader turns what it cannot hold into infinity.
        : double.IsInfinity(number) ? throw new ArgumentException($"'{text}' is too large a number.")
        : number;

    /// <summary>
    /// Failures listed here become a message and exit code 1; any other exception leaves RunAsync
    /// unhandled. A new kind of input error must be one of these types to be reported briefly.
    /// </summary>
    static bool IsForTheOperator(Exception exception) =>
        exception
            is ArgumentException
                or OverflowException
                or IOException
                or UnauthorizedAccessException
                or SocketException
                or DbException;
}
