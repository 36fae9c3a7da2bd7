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
    /// <remarks>A request to end the game ends it at once, box and all.</remarks>
    public static void Show(string reason)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseBox);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseBox);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, CloseBox);
        // A box that cannot be shown leaves the terminal line and the exit code to say it.
        _ = Sdl.ShowSimpleMessageBox(Sdl.ErrorBox, "Kestrovar", Wrap(reason), 0);
    }

    /// <summary>Takes the box along when a signal ends the game, which it then goes on to do.</summary>
    /// <remarks>
    /// Under X the box is drawn by a child process that the window library forks, which no signal to the game reaches,
    /// and which would stay on the desktop without it; nor does it heed one, as it shares the game's handlers. Once it is
    /// gone the refusal ends as it does when the player closes the box, with exit code 1; a signal that finds no box ends
    /// the game at once by itself.
    /// </remarks>
    static void CloseBox(PosixSignalContext context)
    {
        if (!OperatingSystem.IsLinux())
            return;

        // The game has no other children by the time it refuses.
        foreach (string thread in Directory.EnumerateDirectories("/proc/self/task"))
        {
            string children;
            try
            {
                children = File.ReadAllText(Path.Combine(thread, "children"));
            }
            catch (IOException)
            {
                continue;
            }

            foreach (string child in children.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                // A fork of the game runs the game's own program.
                if (ProgramOf(child) != ProgramOf("self"))
                    continue;

                try
                {
                    using var box = Process.GetProcessById(int.Parse(child, CultureInfo.InvariantCulture));
                    box.Kill();
                    context.Cancel = true;
                }
                catch (Exception exception) when (exception is ArgumentException or InvalidOperationException)
                {
                    // It closed by itself meanwhile.
                }
            }
        }
    }

    static string? ProgramOf(string process)
    {
        try
        {
            return File.ResolveLinkTarget($"/proc/{process}/exe", returnFinalTarget: false)?.FullName;
        }
        catch (IOException)
        {
            return null;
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
