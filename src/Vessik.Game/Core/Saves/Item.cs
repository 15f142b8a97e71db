using System.Text.Json.Serialization;

namespace Vessik.Game;

/// <summary>A gem, or an empty gem slot.</summary>
public sealed class Item
{
    // The colours: attack, hit points, attack speed, move speed.
    public const int Red = 1;
    public const int Blue = 2;
    public const int Yellow = 3;
    public const int Green = 4;

    /// <summary>The grade, 1 to <see cref="Util.MAX_GEM_RATE"/>.</summary>
    public int _rate;

    public int _color;

    /// <summary>The player has not looked at it yet.</summary>
    public bool _noti;

    /// <summary>The 1-based socket, while it sits in a piece of equipment.</summary>
    [JsonIgnore] public int _pos;

    [JsonIgnore] public int _cnt;
    [JsonIgnore] public bool _tutorialGem;

    public bool IsNull() => _rate == 0 || _color == 0;

    public bool ContainData(Item item) => _rate == item._rate && _color == item._color;

    public ResponseGemData GetGemData() => new() { rt = _rate, cr = _color, pos = _pos };

    public bool IsTutorialGem() => _tutorialGem;

    public void SetTutorial(bool tuto) => _tutorialGem = tuto;

    public int GetPos() => _pos;

    public void SetPos(int pos) => _pos = pos;

    public int GetCnt() => _cnt;

    public void SetCnt(int cnt) => _cnt = cnt;

    /// <summary>Copies everything but the count.</summary>
    public void CopyData(Item item)
    {
        _rate = item._rate;
        _color = item._color;
        _noti = item._noti;
        _pos = item._pos;
        _tutorialGem = item._tutorialGem;
    }

    /// <summary>Empties the slot; its position and count stay.</summary>
    public void ResetData()
    {
        _rate = 0;
        _color = 0;
        _noti = false;
        _tutorialGem = false;
    }
}
