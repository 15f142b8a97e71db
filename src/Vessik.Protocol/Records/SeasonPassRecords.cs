/*
 * Nests one progress record under "season_pass" in three answers, so a caller can read the state
 * the same way after each of them. The answer to a claim also brings the user record.
 */
namespace Vessik.Protocol;

/// <summary>The account's progress and claims in the running season.</summary>
public sealed class ResponseSeansonPassData : ProtocolModel
{
    public int uid;
    public int season;
    public int pass_type;
    public int pass_state;
    public int wave;
    public int reward_step;
    /// <summary>
    /// Starts empty, not null: check the length before indexing, since even index 0 throws until it
    /// is filled.
    /// </summary>
    public int[] reward_free = [];
    public int[] reward_pass = [];
    public int season_endtime;
    public int season_staytime;
}

/// <summary>Answer of "users/seasonpass".</summary>
public sealed class ResponseSeansonPass : ProtocolModel
{
    public ResponseSeansonPassData season_pass = new();
    /// <summary>
    /// An int here, but a long in the login answer and a string in the answer of "time".
    /// </summary>
    public int serverTime;
}

/// <summary>Answer of "users/set_seasonpass_reward".</summary>
public sealed class ResponseSeansonPassReward : ProtocolModel
{
    public ResponseUser user = new();
    public ResponseSeansonPassData season_pass = new();
    public int serverTime;
}

/// <summary>Answer of "users/set_seasonpass_product".</summary>
public sealed class ResponseSeansonPassProduct : ProtocolModel
{
    public ResponseSeansonPassData season_pass = new();
    public int serverTime;
}
