namespace Vessik.Backend.Tests;

/// <summary>Serves the given data folder until it is killed or its parent closes the input.</summary>
internal static class Program
{
    private static void Main(string[] args)
    {
        using GameBackend backend = GameBackend.Start(new BackendOptions { LaunchSecret = Server.Secret, DataFolder = args[0], ContentFolder = Server.ContentFolder });
        Console.WriteLine(backend.Address);
        Console.ReadLine();
    }
}
