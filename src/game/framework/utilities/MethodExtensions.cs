namespace Torvak.Engine;

public static class MethodExtensions
{
    /// <summary>Calls the public condition function of that name with the invoker and as many values as it takes.</summary>
    public static bool CheckCondition<T>(this T invoker, Type lib_condition, string method_name, params object?[] param)
    {
        if (method_name == "None")
            return true;
        if (lib_condition.GetMethod(method_name) is not { } method)
            return Refuse($"There's no method named \"{method_name}\".");
        if (method.ReturnType != typeof(bool))
            return Refuse("Return Type is not bool.");
        var needed = method.GetParameters().Length - 1;
        return needed < 0 || param.Length < needed
            ? Refuse("The number of parameter is not match.")
            : (bool)method.Invoke(invoker, [invoker, .. param[..needed]])!;
    }

    static bool Refuse(string reason)
    {
        Log.Error($"[MethodInvoker] {reason}");
        return false;
    }
}
