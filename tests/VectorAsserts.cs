/*
 * Compares vectors by the distance between them, not by component; a distance equal to the limit
 * passes.
 */
namespace Brevant.Harness;

internal static class VectorAsserts
{
    public static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected} but found {actual}.");
}
