/*
 * Holds one version string as a compile-time constant, inlined wherever it is referenced.
 */
namespace Vessik.Game;

public static class BundleVersion
{
    public const string bundleversion = "2.7.23";
}
