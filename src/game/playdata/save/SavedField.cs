using System.Reflection;

namespace Vyx.Engine;

/// <summary>One saved field of a module, as a check that looks at every field alike sees it.</summary>
public abstract class SavedField(string name, SavedKind kind, Type type)
{
    /// <summary>Its JSON key.</summary>
    public string Name { get; } = name;
    public SavedKind Kind { get; } = kind;

    /// <summary>The declared type of the module's field.</summary>
    public Type Type { get; } = type;

    /// <summary>The field's value in a module of its type.</summary>
    public abstract object? ValueIn(object module);

    public override string ToString() => $"{Name} ({Kind})";

    /// <summary>The fields that a module lists in its <c>Fields</c>, then those of the modules that it derives from.</summary>
    public static IEnumerable<SavedField> Of(Type? module) =>
        module == null
            ? []
            : (
                module
                    .GetField("Fields", BindingFlags.Public | BindingFlags.Static | BindingFlags.DeclaredOnly)
                    ?.GetValue(null) as IEnumerable<SavedField>
                ?? []
            ).Concat(Of(module.BaseType));
}
