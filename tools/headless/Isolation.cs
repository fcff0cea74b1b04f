using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;
using Outcome = (object? Result, System.DateTimeOffset Now);
using Setup = (string Folder, System.DateTimeOffset Now, int Seed, int Language);

namespace Vellmor.Headless;

/// <summary>Loads our own assemblies afresh and runs a script's twin there. Libraries are shared.</summary>
sealed class Isolation() : AssemblyLoadContext(isCollectible: true)
{
    public static Outcome Run(MethodInfo script, object?[] arguments, Setup setup)
    {
        if (!script.IsStatic && script.DeclaringType!.Name != "<>c")
            throw new ArgumentException("A script must be static: it runs in another copy of the program.");
        var context = new Isolation();
        try
        {
            var enter = context.Twin(((Delegate)Enter).Method);
            return OnOwnThread(() => (Outcome)Call(enter, null, [context.Twin(script), arguments, setup])!);
        }
        // A damaged content file, or a start that cannot be, is one for the program here too, which names it in a
        // sentence of its own.
        catch (Exception error) when (Within(error, typeof(ContentException)) is { } fault)
        {
            throw new ContentException(
                (string)fault.GetType().GetProperty("File")!.GetValue(fault)!,
                fault.Message,
                fault
            );
        }
        catch (Exception error) when (Within(error, typeof(StartupException)) is { } refusal)
        {
            throw new StartupException(refusal.Message, refusal);
        }
        finally
        {
            context.Unload();
        }
    }

    // The twin's exceptions are of the twin's own types, which only their names tie to ours.
    static Exception? Within(Exception? error, Type kind)
    {
        for (; error != null; error = error.InnerException)
        for (var type = error.GetType(); type != null; type = type.BaseType)
            if (type.FullName == kind.FullName)
                return error;
        return null;
    }

    protected override Assembly? Load(AssemblyName name) =>
        name.Name is "Stage" || name.Name!.StartsWith("Vellmor.", StringComparison.Ordinal)
            ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll"))
            : null;

    // A thread that ends after a context it ran in was unloaded can corrupt the heap, so this one ends first.
    static Outcome OnOwnThread(Func<Outcome> run)
    {
        var task = new Task<Outcome>(run);
        var thread = new Thread(task.RunSynchronously);
        thread.Start();
        thread.Join();
        return task.GetAwaiter().GetResult();
    }

    static Outcome Enter(MethodInfo script, object?[] arguments, Setup setup)
    {
        using var player = new Player(setup.Folder, setup.Now, setup.Seed, (Language)setup.Language);
        var target = script.IsStatic ? null : RuntimeHelpers.GetUninitializedObject(script.DeclaringType!);
        var twins = arguments.Zip(script.GetParameters().Skip(1), Translate);
        var result = Call(script, target, [player, .. twins]);
        player.Quit();
        return (result, player.Now);
    }

    static object? Translate(object? argument, ParameterInfo parameter) =>
        argument is Enum ? Enum.ToObject(parameter.ParameterType, Convert.ToInt64(argument)) : argument;

    static object? Call(MethodInfo method, object? target, object?[] arguments) =>
        method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);

    MethodInfo Twin(MethodInfo method) =>
        (MethodInfo)
            LoadFromAssemblyName(method.Module.Assembly.GetName()).ManifestModule.ResolveMethod(method.MetadataToken)!;
}
