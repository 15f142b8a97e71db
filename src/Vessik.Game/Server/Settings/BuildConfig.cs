namespace Vessik.Game;

public enum GameMode
{
    Development = 0,
    Stage = 1,
    Product = 2,
}

/// <summary>The kind of build, which picks the pair of server addresses.</summary>
public sealed class BuildConfig : ComponentSingleton<BuildConfig>
{
    public GameMode GameMode => GameMode.Product;
}
