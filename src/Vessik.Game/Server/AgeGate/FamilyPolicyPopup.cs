/*
 * Asks for the player's age and either hands it to a callback or swaps the question for a refusal.
 * Show stores the callback and resets the state, OnValueChangedAge keeps the parsed age and the
 * accept button in step, and OnClickAccept compares the age with the configured minimum. Counters
 * in the preferences number the showings and the answers for analytics.
 */
using System.Globalization;

namespace Vessik.Game;

/// <summary>The age question, and the refusal that follows too low an answer. A refused age is not stored, so the next start asks again.</summary>
public sealed partial class FamilyPolicyPopup : Component
{
    private GameObject _askPanel = null!;
    private GameObject _denyPanel = null!;
    private Button _btnAccept = null!;
    private Action<int>? _resultCallback;
    private int _userAge;

    public void Show(Action<int> resultCallback)
    {
        _resultCallback = resultCallback;
        GameObject.SetActive(true);
        ShowRefusal(false);
        // Feeding in no text sets the age to 0 and locks the accept button until a valid age is
        // typed.
        OnValueChangedAge("");
        var count = CountUp("age_gate_count");
        AppEventManager.Instance.SendAppEvent(new AppEventData("AGE_GATE_STARTED", count).Append("AGE_GATE_COUNT", count), false);
    }

    public void OnValueChangedAge(string text)
    {
        // Text that is no int, or overflows one, becomes 0, which the range below rejects; 1 is
        // the lowest age that unlocks the button.
        _userAge = int.TryParse(text, CultureInfo.InvariantCulture, out var age) ? age : 0;
        _btnAccept.Interactable = _userAge is >= 1 and <= FamilyPolicyInfo.WorldAgeRecord;
    }

    public void OnClickAccept()
    {
        if (!_btnAccept.Interactable)
            return;
        // An age equal to AllowedUserAge passes. A lower one leaves the callback uncalled, so the
        // caller's flow doesn't go on.
        if (_userAge < FamilyPolicyInfo.Instance.AllowedUserAge)
        {
            ShowRefusal(true);
        }
        else
        {
            _resultCallback?.Invoke(_userAge);
            GameObject.SetActive(false);
        }
        // Reached after a refusal as well as an acceptance, so the counter and the event cover
        // both.
        var count = CountUp("age_gate_accept_count");
        var ended = new AppEventData("AGE_GATE_ENDED", count).Append("AGE_GATE_ACCEPT_COUNT", count).Append("PLAYER_AGE", _userAge);
        AppEventManager.Instance.SendAppEvent(ended, false);
    }

    public void OnClickExit() => World.Current.RequestQuit();

    public void OnClickPrivercyPolicy() => WebPage.Open(FamilyPolicyInfo.Instance.PrivacyPolicyUrl);

    public void OnClickTermOfUse() => WebPage.Open(FamilyPolicyInfo.Instance.TermsOfUseUrl);

    private void ShowRefusal(bool refused)
    {
        _askPanel.SetActive(!refused);
        _denyPanel.SetActive(refused);
    }

    private static int CountUp(string key)
    {
        var count = Prefs.GetInt(key, 0) + 1;
        Prefs.SetInt(key, count);
        return count;
    }
}
