/*
 * Checks how an image takes its size and drawn area from its sprite. SetNativeSize changes the
 * rectangle itself, while PreserveAspect leaves it alone and only narrows the area that is drawn.
 */
using System.Numerics;
using LimbToss.Engine.UI;

namespace LimbToss.Engine.Tests.UI;

[Collection("Engine")]
public sealed class ImageSpriteTests : UiTestBase
{
    static Sprite MakeSprite(int w, int h, float ppu) => Sprite.Create(new Texture2D(w, h), new Rect(0, 0, w, h), new Vector2(0.5f, 0.5f), ppu);

    [Fact]
    public void Native_size_follows_the_sprite_pixels_and_collapses_stretched_anchors()
    {
        var image = Ui.CreatePanel(Root, "icon", Vector2.Zero, Color.White);
        image.Rect.Stretch();
        image.Sprite = MakeSprite(32, 16, 16);
        image.SetNativeSize();
        UiSystem.Refresh();
        // 32 by 16 pixels at 16 pixels per unit is 2 by 1 units, and each unit counts as 100 on
        // the canvas. Anchors left stretched would add the parent's size to this.
        Assert.Equal(new Vector2(200, 100), image.Rect.Size);
    }

    [Fact]
    public void Preserve_aspect_fits_the_picture_inside_the_rectangle_by_the_pivot()
    {
        var image = Ui.CreatePanel(Root, "icon", new Vector2(300, 100), Color.White);
        image.Sprite = MakeSprite(16, 16, 16);
        image.PreserveAspect = true;
        image.Rect.Pivot = new Vector2(0, 0.5f);
        UiSystem.Refresh();
        // A square picture in a 300 by 100 rectangle shrinks to 100 by 100. Pivot x is 0, so it
        // sits at the left edge and the spare 200 units stay on the right.
        Assert.Equal(new Rect(0, -50, 100, 100), image.DrawRect);
    }
}
