using System.Net;

namespace Vessik.Game;

/// <summary>The family-policy service's answer.</summary>
public sealed class ResultData
{
    public int popup_on_android;
}

/// <summary>Asks the family-policy service whether the age question is on and, if it is still open, puts it to the player.</summary>
public sealed class FamilyPolicyChecker : Component
{
    private Action<bool, int>? _responseCallback;

    /// <summary>The service gave no answer. The callback stays held for another <see cref="RequestCheckPopup"/>.</summary>
    public event Action? OnResponseErrorDelegate;

    private static FamilyPolicyInfo Policy => FamilyPolicyInfo.Instance;

    /// <param name="callback">Gets true and the age when the player may go on; false and 0 when the service answered with an error.</param>
    public void StartCheckUserAge(Action<bool, int> callback)
    {
        _responseCallback = callback;
        RequestCheckPopup();
    }

    public void RequestCheckPopup() =>
        Http.Send(BuiltInBackend.Signed(HttpRequest.PostForm(Policy.ServerUrl, ("studio_id", Policy.StudioId), ("app_id", Policy.AppId))),
            OnSendRequestFinished);

    private void OnSendRequestFinished(HttpResponse response)
    {
        if (response.Bytes.Length == 0)
        {
            OnResponseErrorDelegate?.Invoke();
        }
        else if (response.IsSuccess && Json.TryRead<ResultData>(response.Text) is { } answer)
        {
            ResponseCheckPopup(answer);
        }
        else
        {
            Log.Error($"The server sent an error. Status Code: {response.Status}-{(HttpStatusCode)response.Status} Message: {response.Text}");
            Complete(false, 0);
        }
    }

    private void ResponseCheckPopup(ResultData answer)
    {
        Policy.EnabledFamilyPolicy = answer.popup_on_android == 1;
        if (!Policy.EnabledFamilyPolicy)
        {
            Complete(true, FamilyPolicyInfo.WorldAgeRecord);
        }
        else if (Policy.GetUserAge() >= Policy.AllowedUserAge)
        {
            Complete(true, Policy.GetUserAge());
        }
        else
        {
            var popup = FamilyPolicyPopup.Template();
            Scene.Add(popup);
            popup.Show(OnCompeleUserAgeCheck);
        }
    }

    private void OnCompeleUserAgeCheck(int age)
    {
        Policy.SaveUserAge(age);
        Complete(true, age);
    }

    private void Complete(bool mayGoOn, int age)
    {
        var callback = _responseCallback;
        _responseCallback = null;
        callback?.Invoke(mayGoOn, age);
    }
}
