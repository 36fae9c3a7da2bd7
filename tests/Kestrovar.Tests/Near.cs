namespace Kestrovar.Tests;

/// <summary>Compares points that arithmetic has left a hair apart.</summary>
static class Near
{
    public static void Equal(Vector2 expected, Vector2 actual, float tolerance = 0.01f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");
}
