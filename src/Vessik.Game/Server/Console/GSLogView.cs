/*
 * Keeps the console's messages in one growing string and shows it in a scrolling label. Other code
 * logs through the static Write, which drops its lines when no view is registered. From its first
 * frame until it is destroyed, the view also listens to the server connector and logs each error
 * as a block.
 */
using System.Text;

namespace Vessik.Game;

/// <summary>Collects the console's messages and the server's errors.</summary>
public sealed class GSLogView : ComponentSingleton<GSLogView>
{
    private const float Margin = 20;
    private const int LayoutFrames = 3;

    private readonly StringBuilder _stringBuilder = new();
    private UiRect _cotentRect = null!;
    private Label _txtLog = null!;
    private ScrollView _scroll = null!;
    /// <summary>
    /// Null until the first frame. It is kept so that OnDestroyed unsubscribes from the same
    /// connector that OnFirstFrame subscribed to.
    /// </summary>
    private GameServerConnector? _server;

    public string ShownText => _txtLog.Text;

    public static GSLogView Template()
    {
        var panel = Ui.Panel(430, ConsoleUi.PanelHeight).Named(nameof(GSLogView)).Plus(out GSLogView view);
        view._txtLog = Ui.Paragraph(null, 354, 0, Theme.CaptionSize).AlignLeft().Plain().Set(label => label.FitsHeight = true);
        panel.With(
            Ui.Literal("Log", Theme.TitleSize).Tinted(Theme.Gold).Pin(Anchor.Top, 0, -46),
            Ui.Inset(382, 536).At(0, 2).With(
                Ui.Scroll(374, 528, Ui.Area(374, Margin, view._txtLog).BindRect(out view._cotentRect)).Bind(out view._scroll)),
            Ui.Row(8,
                ConsoleUi.Command("Clear", view.Clear, 170),
                // A failed request holds back all later ones until it is retried.
                ConsoleUi.Command("Retry request", () => GameServerConnector.Instance.ReTryProtocol(), 170)).Pin(Anchor.Bottom, 0, 50));
        return view;
    }

    /// <summary>Adds lines to the log of the running console.</summary>
    public static void Write(params ReadOnlySpan<string> lines)
    {
        foreach (var line in lines)
            Registered?.AddLog(line);
    }

    public void AddLog(string strLog)
    {
        // The break goes before a line, and only when text is already there: "a" and then "b" give
        // "a", a break, "b", with no empty line at either end.
        _txtLog.Text = _stringBuilder.Append(_stringBuilder.Length > 0 ? "\n" : "").Append(strLog).ToString();
        FitContent();
        // The end is read after the content has been fitted, since the new line makes the content
        // taller and moves the end.
        _scroll.Offset = _scroll.MaxOffset;
    }

    /// <summary>The shown text stays until the next line.</summary>
    public void Clear() => _stringBuilder.Clear();

    protected override void OnFirstFrame()
    {
        _server = GameServerConnector.Instance;
        _server.OnResponseErrorDelegate += RequestError;
        StartRoutine(ResizeContentView());
    }

    protected override void OnDestroyed() => _server?.OnResponseErrorDelegate -= RequestError;

    /// <param name="response">Null when no answer came at all.</param>
    private void RequestError(ResponseError? response)
    {
        AddLog("===Request error===");
        // With no response, or one without an error, the block holds just its two rule lines.
        if (response?.error is { } error)
            AddLog($"code:{error.code}, name:{error.name}, msg:{error.message}");
        AddLog("===================");
    }

    /// <summary>
    /// Lets three frames pass for the layout before the text is measured, then shows the log from
    /// its start.
    /// </summary>
    private IEnumerator<Wait> ResizeContentView()
    {
        for (var i = 0; i < LayoutFrames; i++)
            yield return Wait.Frame;
        _scroll.ScrollToStart();
        FitContent();
    }

    /// <summary>
    /// The margin is added once to the text's height: a text 300 high gives a content height of
    /// 320.
    /// </summary>
    private void FitContent() => _cotentRect.Height = _txtLog.TextSize.Y + Margin;
}
