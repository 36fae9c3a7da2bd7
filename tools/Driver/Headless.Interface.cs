namespace Kestrovar.Driver;

// The player's eyes on the interface. Controls are only ever worked through the real pointer.
public partial class Headless
{
    /// <summary>Where in a rectangle to try, as fractions, when its middle is covered or scrolled out of view.</summary>
    static readonly IReadOnlyList<Vector2> Spots =
    [
        .. from x in new[] { 0.5f, 0.1f, 0.9f } from y in new[] { 0.5f, 0.1f, 0.9f } select new Vector2(x, y),
    ];

    /// <summary>Every text on the screen, also behind a popup, without markup and in the order of the tree.</summary>
    public IReadOnlyList<string> VisibleTexts() => [.. TextsOnScreen().Select(text => text.Shown)];

    /// <summary>Some visible text contains these words.</summary>
    public bool Shows(string words) => VisibleTexts().Any(text => text.Contains(words));

    /// <summary>The visible object of a name, or else the visible text that reads so; the last one of several.</summary>
    public Node Find(string nameOrCaption) => Matches(nameOrCaption)[^1];

    /// <summary>Clicks the control with a name or a caption, and fails when a player could not.</summary>
    public void Click(string nameOrCaption)
    {
        var matches = Matches(nameOrCaption);
        Click(matches.LastOrDefault(node => ReachablePoint(node) is not null) ?? matches[^1]);
    }

    public void Click(Component control) => Click(control.Node);

    public void Click(Node node)
    {
        Runtime.MakeCurrent();
        Click(ReachablePoint(node) ?? throw new InvalidOperationException($"\"{node}\" cannot be clicked: {Obstacle(node)}."));
    }

    /// <summary>A click on the object would reach it, or the control that it is a part of.</summary>
    public bool CanClick(Node node)
    {
        Runtime.MakeCurrent();
        return ReachablePoint(node) is not null;
    }

    /// <summary>Every control that the pointer can reach right now, with a point at which it does.</summary>
    public IReadOnlyList<(Node Node, Vector2 Point)> Pressables() =>
    [
        .. from node in All<Component>().Where(component => component is IPointerTarget).Select(target => target.Node).Distinct()
           where node.Get<Button>() is not { Interactable: false }
           let point = ReachablePoint(node)
           where point is not null
           select (node, point.Value),
    ];

    List<Node> Matches(string nameOrCaption)
    {
        Runtime.MakeCurrent();
        List<Node> matches =
        [
            .. TextsOnScreen().Where(text => text.Shown == nameOrCaption).Select(text => text.Node),
            .. Node.Roots.SelectMany(root => root.Subtree()).Where(node => node.Name == nameOrCaption && IsOnScreen(node)),
        ];
        return matches.Count > 0 ? matches : throw new InvalidOperationException(
            $"Nothing called \"{nameOrCaption}\" is visible. The screen reads: {string.Join(" | ", VisibleTexts())}");
    }

    IEnumerable<Text> TextsOnScreen() =>
        All<Text>().Where(text => text.Shown.Length > 0 && text.Color.A > 0 && IsOnScreen(text.Node));

    static bool IsOnScreen(Node node)
    {
        var state = StateOf(node);
        return node.ActiveInTree && state.Opacity > 0 && node.WorldScale is { X: not 0, Y: not 0 } &&
            state.Clip.Overlaps(node.Rect?.WorldBox ?? new(node.Position, node.Position));
    }

    static DrawState StateOf(Node node) =>
        (node.Parent is null || node.Get<Canvas>() is { IsLive: true } ? DrawState.Plain : StateOf(node.Parent)).Within(node);

    static Vector2? ReachablePoint(Node node)
    {
        if (!node.ActiveInTree || ControlOf(node) is not { } control)
            return null;

        var box = node.Rect?.Box ?? default;
        return Spots.Select(spot => (Vector2?)node.ToWorld(box.Min + box.Size * spot))
            .FirstOrDefault(point => PointerDispatcher.TargetAt<IPointerTarget>(point!.Value) == control);
    }

    static Node? ControlOf(Node? node) =>
        node is null || node.Components.Any(component => component is { IsLive: true } and IPointerTarget)
            ? node
            : ControlOf(node.Parent);

    string Obstacle(Node node)
    {
        if (!IsOnScreen(node))
            return "it is not visible";
        if (ControlOf(node) is null)
            return "it is not part of a control";
        if (!All<PointerDispatcher>().Any())
            return "no pointer dispatcher is live";
        return PointerDispatcher.NodeAt(node.Rect?.WorldBox.Center ?? node.Position) is { } cover
            ? $"it is covered by \"{cover}\""
            : "nothing takes presses there";
    }
}
