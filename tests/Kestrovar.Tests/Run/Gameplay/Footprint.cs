using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Kestrovar.IoC.Pooling;
using Kestrovar.ZPool;

namespace Kestrovar.Tests;

/// <summary>What a running game holds at one moment: its tree, its spare copies, its heap, and every list and handler chain that it can reach.</summary>
/// <remarks>
/// Lists and chains are found by walking all that is reachable from the engine and from the static fields of the game's assemblies.
/// They are summed by the field that holds them, so that two moments of one game can be compared field by field.
/// </remarks>
sealed class Footprint
{
    static readonly Assembly[] Ours = [typeof(Node).Assembly, typeof(G).Assembly, typeof(LocalServices.LocalSdks).Assembly];

    public required int Nodes { get; init; }
    public required int Components { get; init; }

    /// <summary>Copies that wait in a pool, in the game's pools and in those of the field.</summary>
    public required int Pooled { get; init; }

    /// <summary>Destroyed objects that something still reaches.</summary>
    public required int Gone { get; init; }

    /// <summary>Destroyed scenes and other destroyed roots that something still reaches, with all that hangs under them.</summary>
    public required IReadOnlyList<string> GoneRoots { get; init; }

    /// <summary>Bytes of the managed heap after a full collection, less the driver's log, which keeps its latest lines.</summary>
    public required long Heap { get; init; }

    /// <summary>By the field that holds them: how many handlers in all, and the most on one object.</summary>
    public required IReadOnlyDictionary<string, (int Total, int Longest)> Chains { get; init; }

    /// <summary>By the field that holds them: the entries of all those collections together.</summary>
    public required IReadOnlyDictionary<string, int> Lists { get; init; }

    public static Footprint Take(GameDriver game)
    {
        game.Runtime.MakeCurrent();
        var nodes = Node.Roots.SelectMany(root => root.Subtree()).ToList();
        var walk = new Walk();
        walk.Run(game.Runtime);
        return new()
        {
            Nodes = nodes.Count,
            Components = nodes.Sum(node => node.Components.Count),
            Pooled = walk.Pooled,
            Gone = walk.Gone,
            GoneRoots = walk.GoneRoots,
            Heap = HeapAfterCollection() - game.Log.Lines.Sum(line => 24 + 2L * line.Length),
            Chains = walk.Chains,
            Lists = walk.Lists,
        };
    }

    public override string ToString()
    {
        var longest = Chains.OrderByDescending(chain => chain.Value.Longest).ThenBy(chain => chain.Key).Take(4)
            .Select(chain => $"{chain.Key} {chain.Value.Longest}");
        return $"{Nodes} nodes, {Components} components, {Pooled} pooled, {Gone} gone, {Heap / 1024} KB; longest chains: {string.Join(", ", longest)}";
    }

    static long HeapAfterCollection()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return GC.GetTotalMemory(forceFullCollection: true);
    }

    /// <summary>One pass over the object graph that files each object under the last field of the game's on the way to it.</summary>
    sealed class Walk
    {
        const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

        // Left out: what the host lends the engine (its log, sound device and clock), and the machinery of .NET itself.
        static readonly Type[] Outside = [typeof(RuntimeOptions), typeof(MemberInfo), typeof(Assembly), typeof(Module)];
        static readonly string[] OutsideNamespaces =
            ["System.Reflection", "System.Threading", "System.Net", "System.Text.Json", "System.Globalization", "System.IO", "Microsoft."];

        readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);
        readonly Queue<(object Value, Holder Holder)> _queue = new();
        readonly Dictionary<Type, Kind> _kinds = [];

        public Dictionary<string, (int Total, int Longest)> Chains { get; } = [];
        public Dictionary<string, int> Lists { get; } = [];
        public List<string> GoneRoots { get; } = [];
        public int Pooled { get; private set; }
        public int Gone { get; private set; }

        public void Run(Runtime runtime)
        {
            Visit(runtime, new(nameof(Runtime), InPool: false));
            foreach (var type in Ours.SelectMany(assembly => assembly.GetTypes()).Where(type => !type.ContainsGenericParameters))
            {
                foreach (var field in type.GetFields(Declared | BindingFlags.Static).Where(field => !field.IsLiteral))
                    Visit(field.GetValue(null), new(NameOf(field), InPool: false));
            }

            while (_queue.TryDequeue(out var next))
                Open(next.Value, next.Holder);
        }

        void Visit(object? value, Holder holder)
        {
            if (value is null || KindOf(value.GetType()).IsLeaf || (!value.GetType().IsValueType && !_seen.Add(value)))
                return;
            _queue.Enqueue((value, holder));
        }

        void Open(object value, Holder holder)
        {
            switch (value)
            {
                case Delegate chain:
                    var handlers = chain.GetInvocationList();
                    var (total, longest) = Chains.GetValueOrDefault(holder.Name);
                    Chains[holder.Name] = (total + handlers.Length, Math.Max(longest, handlers.Length));
                    foreach (var handler in handlers)
                        Visit(handler.Target, holder);
                    return;
                case Array array:
                    if (!array.GetType().GetElementType()!.IsPrimitive)
                    {
                        foreach (object? element in array)
                            Visit(element, holder);
                    }
                    return;
                case Node { Exists: false } gone:
                    Gone++;
                    if (gone.Parent is null)
                        GoneRoots.Add(gone.Name);
                    break;
            }

            var kind = KindOf(value.GetType());
            if (kind.Count?.Invoke(value) is int count)
            {
                Lists[holder.Name] = Lists.GetValueOrDefault(holder.Name) + count;
                if (holder.InPool)
                    Pooled += count;
            }

            foreach (var (field, own) in kind.Fields)
                Visit(field.GetValue(value), own ?? holder);
        }

        Kind KindOf(Type type)
        {
            if (_kinds.TryGetValue(type, out var known))
                return known;

            bool isLeaf = type.IsPrimitive || type.IsEnum || type == typeof(string) || type.IsPointer
                || (!typeof(Delegate).IsAssignableFrom(type) && (Outside.Any(outside => outside.IsAssignableFrom(type))
                    || OutsideNamespaces.Any(space => type.Namespace?.StartsWith(space, StringComparison.Ordinal) == true)));
            var fields = new List<(FieldInfo, Holder?)>();
            for (var at = type; at is not null && !isLeaf; at = at.BaseType)
            {
                foreach (var field in at.GetFields(Declared | BindingFlags.Instance).Where(field => !field.FieldType.IsPointer))
                    fields.Add((field, IsOurs(at) ? new(NameOf(field), IsPool(at)) : null));
            }
            return _kinds[type] = new(isLeaf, [.. fields], CounterOf(type));
        }

        // Only what a collection holds: the engine blanks the places of those that leave its lists, and closes the gaps later.
        static Func<object, int?>? CounterOf(Type type)
        {
            bool isCollection = typeof(ICollection).IsAssignableFrom(type)
                || type.GetInterfaces().Any(face => face.IsGenericType && face.GetGenericTypeDefinition() == typeof(IReadOnlyCollection<>));
            if (!isCollection || !typeof(IEnumerable).IsAssignableFrom(type))
                return null;

            // An immutable array that was never given one throws when asked for its entries.
            var isDefault = type.GetProperty("IsDefault", typeof(bool));
            return value => isDefault?.GetValue(value) is true ? null : ((IEnumerable)value).Cast<object?>().Count(entry => entry is not null);
        }

        // The game's pools keep spare copies; those of the field keep theirs resting for a moment, then ready.
        static bool IsPool(Type type) =>
            type == typeof(ObjectPool) || (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(GameComponentPool<>));

        // A closure or a routine's state is filed under what holds it, since its own field names say nothing.
        static bool IsOurs(Type type) => Ours.Contains(type.Assembly) && !IsCompilerMade(type);

        static bool IsCompilerMade(Type? type) =>
            type is not null && (type.IsDefined(typeof(CompilerGeneratedAttribute)) || IsCompilerMade(type.DeclaringType));

        static string NameOf(FieldInfo field) =>
            $"{field.DeclaringType!.Name}.{field.Name.Replace("<", "").Replace(">k__BackingField", "")}";

        /// <summary>What the walk needs to know of a type, found once: for each field, the holder that it files its value under.</summary>
        sealed record Kind(bool IsLeaf, (FieldInfo Field, Holder? Own)[] Fields, Func<object, int?>? Count);

        /// <summary>The field under which the walk files what it finds, and whether that field keeps a pool's spares.</summary>
        readonly record struct Holder(string Name, bool InPool);
    }
}
