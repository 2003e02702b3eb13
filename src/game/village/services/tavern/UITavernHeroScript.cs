namespace RavenmoorSilverlight;

/// <summary>The card of a hero who can be recruited. It is greyed until the tavern offers him.</summary>
public sealed class UITavernHeroScript : Component
{
    private const float UnavailableAlpha = 0.5f;

    public VillageUIScript? VillageUIRef;

    /// <summary>The hero's template.</summary>
    [Wired] public SceneObject HeroPrefab = null!;

    /// <summary>
    /// The hero's picture, an icon of the kind <see cref="UIDragAndDropType.DragHeroToUnlockToMyParty"/> that stands
    /// for <see cref="HeroPrefab"/>.
    /// </summary>
    [Wired] public SceneObject Icon = null!;

    /// <summary>Has a <see cref="UIAppearence"/>, and is dimmed with the card.</summary>
    public SceneObject? ButtonToBuy;

    /// <summary>Shows <see cref="UnlockCost"/>, which is never charged.</summary>
    public Label? GoldText;
    public int UnlockCost;

    /// <summary>The picture, kept while the card is greyed.</summary>
    public Sprite? SpriteSaved;
    public Shader MyGrayscaleShader = Shader.InterfaceGrey;
    public Material? MyGrayscaleMaterial;

    public void EnableHero() => Offer(isAvailable: true);

    public void DisableHero() => Offer(isAvailable: false);

    protected override void OnCreated()
    {
        GoldText?.SceneObject.SetText($"{UnlockCost}");
        DisableHero();
    }

    private void Offer(bool isAvailable)
    {
        SpriteSaved ??= Icon.Require<Picture>().Sprite;
        MyGrayscaleMaterial ??= new Material(MyGrayscaleShader, SpriteSaved?.Texture);

        Icon.SetSprite(isAvailable ? SpriteSaved : null);
        Icon.SetMaterial(isAvailable ? null : MyGrayscaleMaterial);
        Icon.Require<UIDragIconScript>().IsDragEnabled = isAvailable;
        ButtonToBuy?.Appearance().Alpha.Value = isAvailable ? 1 : UnavailableAlpha;
    }
}
