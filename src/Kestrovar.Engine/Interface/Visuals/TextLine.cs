namespace Kestrovar.Engine;

/// <summary>One line of a laid-out text.</summary>
/// <param name="End">Just past its last character; the space or line break that ended the line is left out.</param>
/// <param name="Width">In ems.</param>
readonly record struct TextLine(int Start, int End, float Width);
