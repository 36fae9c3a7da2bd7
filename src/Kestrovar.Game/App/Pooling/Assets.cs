using Kestrovar.Utils;

namespace Kestrovar.ZPool;

/// <summary>Loads resources by path, and makes and discards copies of templates with regard to their pools.</summary>
public static class Assets
{
    static Cache ResourceCache => Runtime.Shared<Cache>();

    /// <summary>The resource at a path, or null. Either answer is kept, so a path has one type for good.</summary>
    public static T? GetAsset<T>(string assetName) where T : class
    {
        if (!ResourceCache.TryGetValue(assetName, out var asset))
            ResourceCache[assetName] = asset = load(typeof(T), assetName);
        return (T?)asset;
    }

    /// <summary>A copy of the template: from its pool when it is <see cref="Poolable"/>, else a new one.</summary>
    public static Node Clone(Template template, Node? parent = null) => ObjectPool.GetPooledInstance(template, parent);

    /// <summary>Gives a pooled object back at once; destroys any other at the end of the frame.</summary>
    public static void Destroy(Node obj)
    {
        if (obj.Get<Poolable>() is { } poolable)
            poolable.ReturnToPool();
        else
            obj.Destroy();
    }

    /// <summary>Destroys the object after some game time, pooled or not.</summary>
    public static void Destroy(Node obj, float delay) => ObjectPool.Pools.EnsureComponent<Undertaker>().After(delay, obj.Destroy);

    public static void ClearAllCacheAssets() => ResourceCache.Clear();

    static object? load(Type type, string path) =>
        type == typeof(Picture) ? Resources.FindPicture(path)
        : type == typeof(RigData) ? Resources.FindRig(path)
        : type == typeof(SoundClip) ? Resources.FindSound(path)
        : type == typeof(string) ? Resources.FindText(path)
        : throw new ArgumentException($"A {type.Name} is not loaded by path.", nameof(type));

    /// <summary>What has been loaded, by path.</summary>
    sealed class Cache : Dictionary<string, object?>;

    /// <summary>Waits on behalf of objects that may be inactive when their time comes.</summary>
    sealed class Undertaker : Component;
}
