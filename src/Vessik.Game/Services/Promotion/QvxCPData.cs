namespace Vessik.Game;

public enum QvxXPMSource
{
    Icon,
    Banner,
    Popup,
}

/// <summary>The promotion service's reply.</summary>
public sealed class QvxCPData
{
    public int show_on;

    /// <summary>Already has a query; the link's own keys are appended to it.</summary>
    public string xpm_url = "";

    public QvxCPData_ImageInfo xpm_image_info = new();
}

public sealed class QvxCPData_ImageInfo
{
    /// <summary>Ends in "/"; a file name is appended to it.</summary>
    public string url = "";

    public string icon_name = "";
    public string front_popup_name = "";
    public string banner_name = "";

    public string NameOf(QvxXPMSource source) => source switch
    {
        QvxXPMSource.Icon => icon_name,
        QvxXPMSource.Banner => banner_name,
        _ => front_popup_name,
    };
}
