/*
 * Draws the sample methods that match --only and returns 1 if any of them reports a fault or a
 * comparison fails. Samples are found by reflection, so a new one needs just the attribute. Run
 * turns the arguments into pairs of sample and language, and Shoot plays each pair on a Machine of
 * its own, several at a time. Faults come back as strings, and the comparison starts once the
 * drawing is done.
 */
using System.Collections.Concurrent;
using System.Reflection;
using Vellmor.Headless;

namespace Vellmor.Dev;

/// <summary>Marks a static method that takes a <see cref="Studio"/> and photographs something. It gets a run of its own.</summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class SampleAttribute : Attribute
{
    /// <summary>False for art, which looks the same in every language.</summary>
    public bool Localized { get; init; } = true;
}

static class Gallery
{
    /// <summary>
    /// The keys serve as --lang values and as the ending of picture names, as in "title.ko.png".
    /// The usage message in Run lists them by hand.
    /// </summary>
    static readonly Dictionary<string, Language> Languages = new()
    {
        ["en"] = Language.English,
        ["ko"] = Language.Korean,
        ["ja"] = Language.Japanese,
    };

    /// <summary>
    /// Keyed as "EstateSamples.Shop". ToDictionary throws on a repeated key, so a sample can't have
    /// a marked overload.
    /// </summary>
    static readonly Dictionary<string, MethodInfo> Samples = typeof(Gallery)
        .Assembly.GetTypes()
        .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .Where(method => method.IsDefined(typeof(SampleAttribute)))
        .ToDictionary(method => $"{method.DeclaringType!.Name}.{method.Name}");

    public static int Run(Arguments arguments)
    {
        var only = arguments.Option("--only") ?? "";
        var language = arguments.Option("--lang");
        var scale = arguments.Flag("--full") ? 1 : 0.5f;
        var batched = !arguments.Flag("--unbatched");
        var before = arguments.Option("--against") is { } path ? Path.GetFullPath(path) : null;
        var folder = Path.GetFullPath(arguments.Word("a folder to write to"));
        arguments.End();
        if (language != null && !Languages.ContainsKey(language))
            throw new UsageException("--lang takes en, ko or ja.");

        // A localized sample gives three runs, or one with --lang; any other gives one run with an
        // empty code, whatever --lang says.
        var runs = (
            from sample in Samples
            where sample.Key.Contains(only, StringComparison.OrdinalIgnoreCase)
            let localized = sample.Value.GetCustomAttribute<SampleAttribute>()!.Localized
            from code in localized ? Languages.Keys.Where(code => code == (language ?? code)) : [""]
            select (Name: sample.Key, Code: code)
        ).ToList();
        if (runs is [])
            throw new UsageException($"No sample matches '{only}'. There are: {string.Join(", ", Samples.Keys)}.");

        ConcurrentQueue<string> faults = [];
        try
        {
            // Runs are handed out on demand, so a slow sample doesn't hold up others queued behind
            // it.
            Parallel.ForEach(
                Partitioner.Create(runs, loadBalance: true),
                new() { MaxDegreeOfParallelism = Environment.ProcessorCount },
                run =>
                {
                    foreach (var fault in Shoot(run.Name, run.Code, folder, scale, batched))
                        faults.Enqueue($"{run.Name} {run.Code}: {fault}");
                }
            );
        }
        // A damaged content file spoils every sample, and is said once.
        catch (AggregateException all)
            when (all.InnerExceptions.OfType<ContentException>().FirstOrDefault() is { } fault)
        {
            throw fault;
        }
        // Sorted because parallel runs finish in no fixed order.
        foreach (var fault in faults.Order())
            Console.Error.WriteLine(fault);
        Console.WriteLine($"{runs.Count} samples drawn into {folder}, {faults.Count} faults.");
        // With --only, no picture counts as missing, since file names don't tell which sample
        // draws them. With --lang ko, "title.ko.png" and names without a code are expected, but
        // "title.en.png" is not.
        var unlike =
            before == null
                ? 0
                : Comparison.Run(folder, before, name =>
                    only == ""
                    && (
                        language == null
                        || !Languages.Keys.Any(code => name.EndsWith($".{code}.png"))
                        || name.EndsWith($".{language}.png")
                    )
                );
        return faults.IsEmpty && unlike == 0 ? 0 : 1;
    }

    /// <summary>
    /// An exception becomes the run's only fault, so other samples go on; ContentException escapes
    /// to end the whole run. An empty code plays in English.
    /// </summary>
    static string[] Shoot(string sample, string code, string folder, float scale, bool batched)
    {
        using var machine = new Machine { Language = Languages.GetValueOrDefault(code, Language.English) };
        try
        {
            return machine.Play((sample, code, folder, scale, batched), static (player, job) =>
            {
                var studio = new Studio(player, job.folder, job.code, job.scale, job.batched);
                Samples[job.sample].CreateDelegate<Action<Studio>>()(studio);
                return studio.Faults.ToArray();
            });
        }
        catch (Exception exception) when (exception is not ContentException)
        {
            return [exception.ToString()];
        }
    }
}
