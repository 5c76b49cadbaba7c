/*
 * Plays an established save to an idle board and requires that stepping and drawing it there
 * allocate no managed memory.
 */
using SkiaSharp;

namespace TubbetShop.Tests;

public sealed class IdleTests
{
    [Fact]
    public void AnIdleBoardAllocatesNothingInItsLogicOrItsDrawing()
    {
        using var game = new GameDriver(Saves.Established);
        using var renderer = new Renderer();
        using var canvas = new SKNoDrawCanvas(Screen.Width, Screen.Height);
        var meter = new FrameMeter(
            game,
            world => renderer.Draw(world, canvas, SKRect.Create(Screen.Width, Screen.Height))
        );
        game.StartDay();

        // A single byte in any measured frame fails this; Idle leaves out the settling frames.
        Assert.Equal(0, BenchCommand.Idle(game, meter).Sum(frame => frame.Bytes));
    }
}
