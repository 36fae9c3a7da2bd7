namespace Kestrovar.Bake;

/// <summary>The notes of one instrument in a recipe, and how loud they are beside the other layers, in decibels.</summary>
sealed record Layer(Instrument Instrument, float Level, List<Note> Notes);
