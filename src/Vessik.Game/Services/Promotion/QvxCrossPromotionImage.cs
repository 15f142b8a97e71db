namespace Vessik.Game;

/// <summary>Shows one of the promotion's pictures. Its own object stays active; it hides and shows a separate target.</summary>
public sealed class QvxCrossPromotionImage : Component, IQvxCrossPromotionObserver
{
    public QvxXPMSource Source;
    public GameObject? TargetObject;
    public Image? TargetImage;

    /// <summary>A framed picture that opens the promotion's link, with a tag that marks it as an ad.</summary>
    public static QvxCrossPromotionImage Template(QvxXPMSource source, float width, float height)
    {
        var root = Ui.Area(width, height).Named($"Promotion{source}").GameObject;
        var promotion = root.Add(new QvxCrossPromotionImage { Source = source });
        var card = Ui.Card(width, height).With(
            Ui.Picture(null, width - 12, height - 12).Bind(out Image picture),
            Ui.Tag(Tone.Violet, "Promotion_Tag", 44, out _).Pin(Anchor.TopLeft, 16, -4));
        promotion.TargetImage = picture;
        promotion.TargetObject = Ui.Pressable(card, promotion.OnPressDownloadButton).Hidden();
        return promotion.With(promotion.TargetObject);
    }

    public void SetImage()
    {
        TargetObject?.SetActive(true);
        TargetImage?.Sprite = QvxCrossPromotion.Instance.GetTexture(Source);
    }

    public void OnPressDownloadButton() => QvxCrossPromotion.Instance.OnPressBanner(Source);

    protected override void OnFirstFrame()
    {
        TargetObject?.SetActive(QvxCrossPromotion.Instance.IsEnable);
        QvxCrossPromotion.Instance.AddObserver(this);
    }
}
