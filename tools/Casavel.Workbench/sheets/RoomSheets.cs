/*
 * Renders every room plan in six states through a hidden game window and writes one captioned page
 * for each plan. For each view, Write has Furnish build a fresh room, steps the runtime, copies
 * the window's picture into a cell and destroys the room before the next one. Furnish chooses what
 * is bought and in which skin; Mark draws the button and pad positions over the finished picture.
 * One window and one camera serve all the rooms.
 */
using System.Diagnostics.CodeAnalysis;
using Casavel.Desktop;
using Casavel.House;
using Meta;
using Meta.Management.Furniture;
using SkiaSharp;

namespace Casavel.Workbench;

/// <summary>A page for each room, drawn by the game's renderer: empty, half done, and in each set of skins.</summary>
internal static class RoomSheets
{
    /// <summary>
    /// Both the window's size and the cell's, so pictures are drawn unscaled and a point of the
    /// viewport can be placed in the cell directly.
    /// </summary>
    private static readonly SKSizeI Cell = new(540, 960);

    /// <summary>The skin that each slot gets, by its number; null leaves it unbought.</summary>
    private static readonly (string Caption, Func<int, int?> Skin, bool ShowsButtons)[] Views =
    [
        ("empty", _ => null, false),
        ("buttons and pads", _ => null, true),
        ("half done, mixed", slot => slot < 5 ? slot : null, false),
        ("skins 0", _ => 0, false),
        ("skins 1", _ => 1, false),
        ("skins 2", _ => 2, false),
    ];

    public static void Write(Runtime runtime, string folder)
    {
        Directory.CreateDirectory(folder);
        using var window = new GameWindow(Cell.Width, Cell.Height, isHidden: true);
        window.Attach();
        var camera = new Entity("Camera").Add<Camera>();
        camera.Transform.Position = new Vector3(0, 0, -10);
        camera.ClearColor = new Color(1, 0, 1);
        foreach (var plan in Assets.LoadAll<RoomPlan>("rooms"))
        {
            using var page = new SheetPage(Views.Length, columns: 3, Cell);
            foreach (var (cell, view) in Views.Index())
            {
                // A new instance for each view, so nothing bought in one carries over to the next.
                var room = Furnish(plan, view.Skin);
                for (var frame = 0; frame < 30; frame++)
                    runtime.Step(SteppedGame.FrameSeconds);

                using var picture = window.Render();
                using var image = SKImage.FromBitmap(picture);
                var corner = page.Caption(cell, $"{plan.Key}: {view.Caption}");
                page.Canvas.DrawImage(image, SKRect.Create(corner, Cell), SKSamplingOptions.Default);
                // Must come before the room is destroyed, as the marks are read from its shops.
                if (view.ShowsButtons)
                    room.GetAllShops().ForEach(shop => Mark(shop, camera, page.Canvas, corner));
                // Without this the room would still stand in the scene when the next view is
                // rendered.
                room.Entity.DestroyNow();
            }

            page.Save(Path.Combine(folder, $"{plan.Key}.png"));
        }
    }

    /// <summary>Sets the room up from its plain files, as it would be from its bundle.</summary>
    private static BaseRoom Furnish(RoomPlan plan, Func<int, int?> skinOf)
    {
        // Looks the name up among the plan's own pictures; a missing one is reported as false with
        // a null sprite.
        bool FindSprite(string name, [NotNullWhen(true)] out Sprite? sprite) => (sprite = plan.Pictures.Find(name)) != null;

        var room = plan.Instantiate().Require<BaseRoom>();
        foreach (var (number, shop) in room.GetAllShops().Index())
        {
            // Each slot gets its default state first; one without a skin number stays in it.
            shop.SetDefaultStatement(FindSprite, _ => { }, NoMaterial);
            if (skinOf(number) is not { } skin)
                continue;

            shop.SetProductIsBought();
            // Wraps round where a shop has fewer skins than the view asks for: skin 2 of a shop
            // with two becomes skin 0.
            shop.SetSkin(skin % shop.GetSkinCount());
        }

        // Furniture that is not for sale has no skin to choose, so it looks the same in all the
        // views.
        foreach (var decoration in room.GetAllInChildren<SimpleFurnitureElement>())
        {
            decoration.Initialize(FindSprite, NoMaterial);
            decoration.SetSprite();
        }

        return room;
    }

    /// <summary>
    /// Answers every request with no material, which both shops and decorations receive as their
    /// lookup.
    /// </summary>
    private static bool NoMaterial(MaterialSelection selection, [NotNullWhen(true)] out Material? material)
    {
        material = null;
        return false;
    }

    /// <summary>A ring the size of the buy button, and a line from it to the middle of the pad.</summary>
    private static void Mark(FurnitureShopBase shop, Camera camera, SKCanvas canvas, SKPoint corner)
    {
        SKPoint OnPage(Vector2 world)
        {
            // The viewport's y counts from the bottom and the page's from the top: a share of 0.25
            // lands 720 pixels down a cell 960 high.
            var share = camera.WorldToViewport(world.WithZ(0));
            return corner + new SKPoint(share.X * Cell.Width, (1 - share.Y) * Cell.Height);
        }

        using var pen = new SKPaint { Color = SKColors.White, IsStroke = true, StrokeWidth = 3, IsAntialias = true };
        canvas.DrawCircle(OnPage(shop.m_ButtonPosition), 45, pen);
        canvas.DrawLine(OnPage(shop.m_ButtonPosition), OnPage(shop.m_InfoPadPosition), pen);
    }
}
