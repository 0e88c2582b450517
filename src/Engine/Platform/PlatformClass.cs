namespace Bakery.Engine.Platform;

/// <summary>
/// A native class the game calls by name, with the methods it offers. Only methods defined here
/// can be called: a name in a message never reaches code by reflection.
/// </summary>
public sealed class PlatformClass
{
    private readonly Dictionary<string, Func<object?[], object?>> _methods = new(StringComparer.Ordinal);

    public PlatformClass(string name) => Name = name;

    public string Name { get; }

    public PlatformClass Define(string method, Func<object?[], object?> body)
    {
        _methods[method] = body;
        return this;
    }

    public PlatformClass Define(string method, Action<object?[]> body) =>
        Define(method, args =>
        {
            body(args);
            return null;
        });

    internal bool TryGet(string method, out Func<object?[], object?> body) => _methods.TryGetValue(method, out body!);
}
