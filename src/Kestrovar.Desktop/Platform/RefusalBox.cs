using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Kestrovar.Desktop;

/// <summary>Tells a player who started the game from a menu, and so has no terminal, why it will not start.</summary>
static class RefusalBox
{
    /// <summary>The box is as wide as its longest line, which then fits on any display that the window fitted on.</summary>
    const int LineLength = 64;

    /// <summary>Shows the sentence in a box on the desktop, and waits until the player closes it.</summary>
    /// <remarks>A request to end the game ends it at once, box and all, and with it nothing else.</remarks>
    public static void Show(string reason)
    {
        // What the game had as children before the box, a copy of the game that a shell started before it turned into
        // this one for instance, is no part of it.
        var before = Children();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, context => CloseBox(context, before));
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, context => CloseBox(context, before));
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, context => CloseBox(context, before));
        // A box that cannot be shown leaves the terminal line and the exit code to say it.
        _ = Sdl.ShowSimpleMessageBox(Sdl.ErrorBox, "Kestrovar", Wrap(reason), 0);
    }

    /// <summary>Takes the box along when a signal ends the game, which then ends as when the player closes the box.</summary>
    /// <remarks>
    /// The window library shows the box from a child process of its own, a fork of the game under X, which no signal to
    /// the game reaches and which would stay on the desktop without it; nor does a fork heed one, as it shares the game's
    /// handlers. That child is the one that came since the box was asked for. Once it is gone the box returns, and the
    /// refusal ends with exit code 1; a signal that finds no child, as the box is drawn by the game itself or not yet at
    /// all, ends the game at once with that code.
    /// </remarks>
    static void CloseBox(PosixSignalContext context, HashSet<Child> before)
    {
        context.Cancel = true;
        bool ended = false;
        foreach (var child in Children())
        {
            if (!before.Contains(child))
                ended |= End(child);
        }

        if (!ended)
            Environment.Exit(1);
    }

    /// <summary>A child process, known by its number and the moment it began, as a number that is freed is given again.</summary>
    readonly record struct Child(int Id, long Began);

    /// <summary>The game's children as they are now.</summary>
    static HashSet<Child> Children()
    {
        var children = new HashSet<Child>();
        // Without the system's list of processes, as in a sandbox that shows none, no child can be told from another:
        // the box is then left to the player, and a signal ends the game alone.
        if (!OperatingSystem.IsLinux() || !Directory.Exists("/proc/self/task"))
            return children;

        foreach (string thread in Directory.EnumerateDirectories("/proc/self/task"))
        {
            foreach (string id in Read(Path.Combine(thread, "children")).Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                if (ChildOf(int.Parse(id, CultureInfo.InvariantCulture)) is { } child)
                    children.Add(child);
            }
        }

        return children;
    }

    /// <summary>The process with this number when it is a child of the game's, or null once it is not.</summary>
    static Child? ChildOf(int id)
    {
        // The name of the program stands in parentheses and may hold spaces and parentheses itself. Of the figures that
        // follow it, the second is the parent and the twentieth the moment that the process began.
        string status = Read($"/proc/{id}/stat");
        string[] figures = status[(status.LastIndexOf(')') + 1)..].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return figures.Length > 19
            && int.TryParse(figures[1], CultureInfo.InvariantCulture, out int parent) && parent == Environment.ProcessId
            && long.TryParse(figures[19], CultureInfo.InvariantCulture, out long began)
            ? new Child(id, began)
            : null;
    }

    /// <summary>Ends the child if it is still the one that was found; whether it did.</summary>
    static bool End(Child child)
    {
        if (ChildOf(child.Id) != child)
            return false;

        try
        {
            using var process = Process.GetProcessById(child.Id);
            process.Kill();
            return true;
        }
        catch (Exception exception) when (exception is ArgumentException or InvalidOperationException)
        {
            // It closed by itself meanwhile.
            return false;
        }
    }

    /// <summary>What the system tells of a process; nothing once it is gone.</summary>
    static string Read(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return "";
        }
    }

    /// <summary>Breaks the sentence into lines for the box, which breaks none itself.</summary>
    /// <remarks>
    /// Lines break at spaces; a word longer than a line, most often a path, breaks after one of its separators instead.
    /// </remarks>
    static string Wrap(string sentence)
    {
        var lines = new List<string>();
        var line = new StringBuilder();
        foreach (string word in sentence.Split(' '))
        {
            // The pieces of one word join without a space.
            string gap = line.Length > 0 ? " " : "";
            foreach (string piece in Pieces(word))
            {
                if (line.Length > 0 && line.Length + gap.Length + piece.Length > LineLength)
                {
                    lines.Add(line.ToString());
                    line.Clear();
                    gap = "";
                }

                line.Append(gap).Append(piece);
                gap = "";
            }
        }

        lines.Add(line.ToString());
        return string.Join('\n', lines);
    }

    /// <summary>The word whole when it fits on a line, else cut after each path separator.</summary>
    static IEnumerable<string> Pieces(string word)
    {
        if (word.Length <= LineLength)
        {
            yield return word;
            yield break;
        }

        int start = 0;
        for (int at = 0; at < word.Length; at++)
        {
            if (word[at] is '/' or '\\')
            {
                yield return word[start..(at + 1)];
                start = at + 1;
            }
        }

        if (start < word.Length)
            yield return word[start..];
    }
}
