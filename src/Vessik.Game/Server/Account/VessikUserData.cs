namespace Vessik.Game;

/// <summary>The game's account data: once a run it loads the save blocks, or converts an account from the days of the local save.</summary>
public sealed partial class VessikUserData : UserData
{
    /// <summary>The save blocks are loaded and converted; the intro waits for this.</summary>
    public bool _init;

    private bool isLoaded;

    public override void BuildData()
    {
        if (!_platformLink || isLoaded)
            return;
        isLoaded = true;
        if (_convert == Conversion.LocalSave)
            ConvertData();
        else
            ZvNetwork.instance.GetAllData();
        CvsIntro.instance?.NextStep();
    }
}

/// <summary>The values of <see cref="UserData._convert"/>.</summary>
public static class Conversion
{
    public const int LocalSave = 0;
    public const int SoulsNotRefunded = 1;
    public const int Done = 2;
}
