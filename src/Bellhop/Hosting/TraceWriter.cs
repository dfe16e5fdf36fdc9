/*
 * Samples the session after a frame and appends its state as a JSON object on its own line.
 * AfterFrame decides whether a line is due and Write builds it, reusing one JSON writer over one
 * stream. The fields vary: hotel, cash and player data appear only during play, so a reader must
 * accept lines without them. Dispose closes the stream, including one passed in by the caller.
 */
using System.Text.Json;
using Game.Boot;
using Game.Platform;
using Game.States;

namespace Bellhop.Hosting;

/// <summary>Writes one JSON line per second of game time describing the run, for tests and bots to read.</summary>
public sealed class TraceWriter : IDisposable
{
    private readonly Stream _stream;
    private readonly Utf8JsonWriter _writer;
    /// <summary>
    /// Starts at 0, so second 0 yields no line and the first comes once game time reaches 1.
    /// </summary>
    private int _lastSecond;

    public TraceWriter(string path)
        : this(OpenFile(path))
    {
    }

    /// <summary>Writes the lines to <paramref name="stream"/>, which the writer then owns.</summary>
    public TraceWriter(Stream stream)
    {
        ArgumentNullException.ThrowIfNull(stream);
        _stream = stream;
        _writer = new Utf8JsonWriter(_stream);
    }

    /// <summary>Called after every frame; writes a line when a new whole second of game time has begun.</summary>
    public void AfterFrame(GameSession session, ITime time)
    {
        // A jump from 1.9 to 4.1 writes one line, for second 4; the skipped seconds are not filled
        // in.
        var second = (int)Math.Floor(time.TimeSinceStart);
        if (second <= _lastSecond)
        {
            return;
        }

        _lastSecond = second;
        Write(session, time);
    }

    private static FileStream OpenFile(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        // Create replaces an earlier trace at the same path, and FileShare.Read lets another
        // process read along during the run.
        return new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read);
    }

    public void Dispose()
    {
        // The JSON writer goes first because disposing it may still flush to the stream.
        _writer.Dispose();
        _stream.Dispose();
    }

    private void Write(GameSession session, ITime time)
    {
        // A JSON writer accepts one root value by default; resetting it allows a new object for
        // this line.
        _writer.Reset(_stream);
        _writer.WriteStartObject();
        _writer.WriteNumber("frame", time.FrameCount);
        _writer.WriteNumber("time", Math.Round(time.TimeSinceStart, 3));
        var state = session.State;
        if (state != null)
        {
            _writer.WriteString("state", state.GetType().Name);
        }

        if (state is GamePlayState && session.StartBehaviour.Context is { } context)
        {
            var hub = context.Get<Game.GameManager>();
            var model = hub.Model;
            _writer.WriteNumber("hotel", model.Hotel);
            _writer.WriteNumber("level", model.LoadLvl());
            _writer.WriteNumber("progress", model.LoadProgress());
            _writer.WriteNumber("cash", model.Cash);
            if (hub.Player is { } player)
            {
                var p = player.Transform.Position;
                _writer.WriteStartArray("playerPosition");
                _writer.WriteNumberValue(Math.Round(p.X, 3));
                _writer.WriteNumberValue(Math.Round(p.Y, 3));
                _writer.WriteNumberValue(Math.Round(p.Z, 3));
                _writer.WriteEndArray();
                if (player.CurrentState is { } playerState)
                {
                    _writer.WriteString("playerState", playerState.GetType().Name);
                }
            }
        }

        _writer.WriteEndObject();
        // The object sits in the writer's buffer until this flush, so the newline, written
        // straight to the stream, must come after it.
        _writer.Flush();
        _stream.WriteByte((byte)'\n');
        _stream.Flush();
    }
}
