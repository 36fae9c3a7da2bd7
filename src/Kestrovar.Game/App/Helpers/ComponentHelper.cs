/*
 * Reuses the component that Get finds only while its Exists is true; otherwise a new one is
 * attached.
 */
namespace Kestrovar.Utils;

/// <summary>Gets or adds a component.</summary>
public static class ComponentHelper
{
    public static T EnsureComponent<T>(this Node node) where T : Component, new() =>
        node.Get<T>() is { Exists: true } component ? component : node.Attach(new T());
}
