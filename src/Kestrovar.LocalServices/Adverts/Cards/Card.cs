namespace Kestrovar.LocalServices;

/// <summary>What one advert is about.</summary>
/// <param name="Topic">The text table's key for the words on its ribbon.</param>
sealed record Card(string Topic, string Title, string Body, string Picture);
