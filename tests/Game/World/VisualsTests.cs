using System.Numerics;
using Wildrest.Engine.Effects;
using Wildrest.Engine.Rendering;
using Wildrest.Engine.Widgets;
using Wildrest.Game.Frame;
using Wildrest.Game.Frame.Bus;
using Wildrest.Game.Scenes;
using Wildrest.Game.World.Visuals;

namespace Wildrest.Tests.Game.World;

public class VisualsTests
{
    [Fact]
    public void A_hit_plays_one_pooled_effect_at_the_held_tool_and_frees_it()
    {
        using var host = new SteppedHost();
        EffectTemplates.Register();
        Stage.Spawn(new Entity { new PullObjects() });
        var axe = Stage.Spawn(
            new Entity { Position = new(1, 2, 3) }.With(new EffectPoint(EffectPoint.EffectType.Sawdust))
        );
        Stage.Spawn(new Entity { new EffectPoint(EffectPoint.EffectType.Nothing) });
        Stage.Spawn(new Entity { new EffectPoint(EffectPoint.EffectType.HitSpark) }).Active = false;

        for (var hit = 0; hit < 2; hit++)
        {
            WorldEvents.AttackResource();
            host.Step(2);
            var chips = Assert.Single(Stage.FindAll<Emitter>(includeInactive: true));
            Assert.Equal(("Sawdust", axe.Position), (chips.Entity.Name, chips.Entity.Position));
            Assert.True(chips.Count > 0);

            host.Run(1.5f);
            Assert.False(chips.Entity.Active);
        }
    }

    [Fact]
    public void A_blinker_goes_on_in_a_pause()
    {
        using var host = new SteppedHost();
        Time.Scale = 0;
        var lamp = Stage.Spawn(new Entity());
        Stage.Spawn(new Entity { new SatActiveObjectFromTime(lamp) });

        Assert.Equal([true, false, false, true], [After(0.5f), After(1), After(4), After(1)]);

        bool After(float seconds)
        {
            host.Run(seconds);
            return lamp.Active;
        }
    }

    [Fact]
    public void Fish_circle_the_place_where_their_school_was_put()
    {
        using var host = new SteppedHost();
        var centre = new Vector3(100, 30, 200);
        var fish = Stage.Spawn(FishSchool.Create(centre, 0)).Children[0];
        var start = fish.Position;

        host.Run(21);

        Assert.InRange(Vector3.Distance(fish.Position, centre), 50, 64);
        Assert.True(Vector3.Distance(fish.Position, start) > 110);
    }

    [Fact]
    public void A_scrolled_pattern_wraps_takes_its_mask_along_and_is_put_back()
    {
        using var host = new SteppedHost();
        var material = new Material("flow", "mask", "other");
        var scroller = new TextureScroller(material)
        {
            First = new()
            {
                TextureName = "flow",
                TextureAlphaName = "mask",
                TextureOffset = new(2, 0),
                TextureShift = new(1.25f, -0.25f),
            },
            Second = new()
            {
                TextureName = "missing",
                TextureAlphaName = "other",
                TextureShift = Vector2.One,
            },
        };
        Stage.Spawn(new Entity { scroller });

        host.Run(1);
        Assert.Equal(0, Vector2.Distance(new(2.25f, 0.75f), material["mask"].Offset), 0.06f);
        Assert.Equal(Vector2.Zero, material["other"].Offset);

        scroller.Enabled = false;
        Assert.Equal(new Vector2(2, 0), material["flow"].Offset);
    }

    [Fact]
    public void A_trail_follows_a_move_and_is_gone_after_a_rest()
    {
        using var host = new SteppedHost();
        var trail = new MeshTrail { time = 0.5f };
        var blade = Stage.Spawn(new Entity { trail });
        for (var i = 0; i < 3; i++)
        {
            blade.Position += Vector3.UnitX;
            host.Step();
        }
        var (moving, resting) = (new EffectBatch(), new EffectBatch());

        trail.Draw(moving);
        host.Run(1);
        trail.Draw(resting);

        Assert.Equal((12, 0), (moving[EffectBlend.Alpha].Length, resting[EffectBlend.Alpha].Length));
        Assert.Equal(new Vector3(3, -1, 0), moving[EffectBlend.Alpha][0].Position);
    }

    [Fact]
    public void Only_solid_ordinary_pictures_take_the_material_and_learn_their_size()
    {
        using var host = new SteppedHost();
        var special = new PictureMaterial("Gilded", Colour.White);
        Picture[] pictures =
        [
            new(Icons.Coin, 50),
            new(Icons.Coin, 50, Colour.White.WithAlpha(0.5f)),
            new(Icons.Coin, 50) { Material = special },
        ];
        Stage.Spawn(new Canvas().With(pictures));
        host.Step();

        new SwapMaterial(new PictureMaterial("Raised", Colour.Black)).Swap();

        Assert.Equal(["Raised", null, "Gilded"], pictures.Select(picture => picture.Material?.Name));
        Assert.Equal(new Vector2(50), pictures[0].Material!.Size);
    }
}
