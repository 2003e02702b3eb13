namespace Ravenmoor.Content;

/// <summary>The window that every service opens in, and the slots and icons that they have in common.</summary>
internal static class ServiceWindow
{
    public const float Width = 1340;
    public const float Height = 780;
    public const float Margin = 56;
    public const float Top = 84;
    public const float InnerHeight = Height - Top - Margin;

    /// <summary>Where the room beside the keeper's picture begins, and how wide it is.</summary>
    public const float Left = Margin + KeeperWidth + 24;
    public const float InnerWidth = Width - Left - Margin;

    /// <summary>The windows stand this far above the screen's middle, clear of the party.</summary>
    public const float Rise = 36;

    private const float KeeperWidth = 300;
    private const float CloseInset = 36;

    extension(SceneObject parent)
    {
        /// <summary>A hidden window, with the picture of a keeper under "Services/Keepers" if one is named.</summary>
        public SceneObject AddService(string name, string title, Action onClose, string? keeper = null)
        {
            var window = parent.AddWindow(name, title, Width, Height).Place(Anchor.Center, 0, -Rise);

            // Tucked into the corner: standing out over it, it would cover a caption of the village's buttons above.
            window.AddCloseButton(onClose).Place(Anchor.TopRight, CloseInset, CloseInset);
            if (keeper is not null)
            {
                window.AddImage("Keeper", $"Services/Keepers/{keeper}")
                    .Place(Anchor.TopLeft, Margin + 4, Top + 4, KeeperWidth - 8, InnerHeight - 8)
                    .AddImage("Frame", Surface.Frame).Fill(-6);
            }
            return window.Hidden();
        }

        /// <summary>The button that concludes a service, in the window's bottom right corner.</summary>
        public SceneObject AddAction(string caption, Action? onClick, float width = 300) =>
            parent.AddButton(caption, onClick).Place(Anchor.BottomRight, Margin, Margin, width, 72);

        /// <summary>A picture that fills a slot and can be dragged. It is plain, so that taps reach the slot.</summary>
        public UIDragIconScript AddDragIcon(UIDragAndDropType kind, VillageUIScript village, InfoCard? card = null) => parent
            .AddPlainImage("Icon").Fill(Theme.SlotBorder).Hittable()
            .Add(new UIDragIconScript
            {
                DragId = kind,
                VillageUIRef = village,
                XboxTooltipTitle = card?.Title,
                XboxTooltipDescription = card?.Text,
            });

        /// <summary>One of a hero's own slots for potions or artifacts: a frame, and then the icon.</summary>
        public SceneObject AddKitSlot(int index, UIDragAndDropType dragOut, VillageUIScript village, InfoCard card)
        {
            var slot = parent.AddHitArea($"Slot {index + 1}");
            slot.AddPlainImage("Frame", "UI/Slot").Fill();
            var icon = slot.AddDragIcon(dragOut, village, card);
            var picture = icon.SceneObject.Hidden().Require<Picture>();
            return slot.Add(new UIDropIconScript { SlotIndex = index, VillageUIRef = village, receivingImage = picture })
                .SceneObject;
        }

        /// <summary>A coin, and to its right an amount, which is its only child.</summary>
        public SceneObject AddPrice(int gold, TextStyle style)
        {
            var size = style.Size * 1.2f;
            var coin = parent.AddIcon("Price", Glyphs.Gold).Sized(size);
            coin.AddLabel("Amount", $"{gold}", style, Anchor.Left).Place(Anchor.Left, size + 6, 0, 4 * size, size + 8);
            return coin;
        }

        /// <summary>A row of niches for heroes to be put in. Each has a button to send him away, given a way to.</summary>
        public SceneObject[] AddNiches(int count, UIDragAndDropType dragOut, VillageUIScript village, Action<int>? remove) =>
        [
            .. Enumerable.Range(0, count).Select(index =>
            {
                var niche = parent.AddPanel($"Place {index + 1}", "Services/Niche")
                    .Place(Anchor.Center, (index - (count - 1) / 2f) * (NicheSize.X + 30));
                var hero = niche.AddDragIcon(dragOut, village).SceneObject.Place(Anchor.Bottom, 0, 22, 242, 272).Hidden();
                if (remove is not null)
                {
                    hero.AddIconButton("Remove", Glyphs.Minus).Place(Anchor.TopRight, -16, -46)
                        .OnClick(Callback.To(remove, index));
                }
                return niche.Add(new UIDropIconScript
                {
                    SlotIndex = index,
                    VillageUIRef = village,
                    receivingImage = hero.Require<Picture>(),
                    EnableHighlight = true,
                    HighlightScaleFactor = 1.03f,
                }).SceneObject;
            }),
        ];

        public SceneObject AddNicheFrame() => parent.AddSelectionFrame(NicheSize.X, NicheSize.Y);
    }

    extension(SceneObject label)
    {
        public SceneObject Showing(Func<string> read) => label.Add(new LiveText { Read = read }).SceneObject;
    }

    private static Vector2 NicheSize => Assets.Picture("Services/Niche").Size;
}
