namespace Vessik.Game;

// The account's ad counters. The server keeps each record as a JSON text.

public sealed class BannerHistory
{
    public int click_count;
}

public sealed class InsterstitialHistory
{
    public int start_count;
    public int complete_count;
    public int skip_count;
    public int click_count;
}

public sealed class MultipleAdHistory
{
    public int start_count;
    public int complete_count;
    public int skip_count;
    public int rewarded_count;
}

public sealed class RewardedHistory
{
    public int start_count;
    public int complete_count;
    public int rewarded_count;
}
