namespace Vessik.Game;

// PENDING(#4)
public partial class UserData : Singleton<UserData>
{
    public int _token;

    public int _powder;

    public int _energy;

    public int key_epic;

    public int key_normal;

    public bool _isNewUser;

    public ResponseABTest _abTestInfo = new();

    public ResponseItem _itemData = new();

    public ResponseCharacter _characterData = new();

    public Dictionary<eTalentType, int> _dicTalentData = [];

    public List<PostData> _userPostDataList = [];

    public void AddEnhanceScrollCnt(int postType, int cnt) { }
}
