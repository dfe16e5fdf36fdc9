using Game.Platform.Scenes;

namespace Game.Platform.Animation;

/// <summary>
/// Plays named states on layers and puts the blended pose on its object through an <see cref="IPoseSource"/>
/// (by default the first one on the same object). Each frame, in the late update, every layer's state advances by
/// the scaled frame time; layer 0 is the whole pose, each upper layer overrides what it animates, mixed in by the
/// layer's weight. Switching state cross-fades from the pose last shown, so a switch never jumps.
/// <para>State, trigger and parameter names are hashed (<see cref="StringToHash"/>); steady frames allocate nothing.
/// All state lives in fields and arrays, so a template copy plays on its own.</para>
/// </summary>
public sealed class AnimationController : Component
{
    /// <summary>Layers a controller can hold.</summary>
    public const int MaxLayers = 4;

    /// <summary>Cross-fade of <see cref="Play(string, int, float)"/> unless <see cref="FadeSeconds"/> says otherwise.</summary>
    public const float DefaultFadeSeconds = 0.15f;

    private const int InitialLayers = 2;

    private IPoseSource? _source;
    private bool _sourceLooked;
    private int _channelCount;
    private AnimationLayer[] _layers = new AnimationLayer[InitialLayers];
    private PoseChannel[] _rest = Array.Empty<PoseChannel>();
    private PoseChannel[] _result = Array.Empty<PoseChannel>();

    // Per layer, one slice of _channelCount channels each: what the layer showed last, and where its fade started.
    private PoseChannel[] _layerPoses = Array.Empty<PoseChannel>();
    private PoseChannel[] _fadeFrom = Array.Empty<PoseChannel>();

    // Room for a few triggers and parameters up front, so the first ones set in play allocate nothing.
    private int[] _triggers = new int[4];
    private int _triggerCount;
    private int[] _parameterHashes = new int[4];
    private float[] _parameterValues = new float[4];
    private int _parameterCount;
    private TriggerTransition[] _transitions = Array.Empty<TriggerTransition>();
    private int _transitionCount;
    private float _speed = 1f;
    private float _fadeSeconds = DefaultFadeSeconds;

    /// <summary>What turns states into poses; null until one is given or found on the object.</summary>
    public IPoseSource? PoseSource
    {
        get
        {
            EnsureSource();
            return _source;
        }

        set
        {
            _sourceLooked = true;
            Bind(value);
        }
    }

    /// <summary>Multiplies the time every layer and fade advances by; never below 0.</summary>
    public float Speed
    {
        get => _speed;
        set => _speed = value >= 0f ? value : 0f;
    }

    /// <summary>Cross-fade of <see cref="Play(string, int, float)"/> in seconds; 0 switches at once.</summary>
    public float FadeSeconds
    {
        get => _fadeSeconds;
        set => _fadeSeconds = value >= 0f ? value : 0f;
    }

    /// <summary>Advance by the unscaled frame time, for presentation that ignores the game's time scale.</summary>
    public bool UseUnscaledTime { get; set; }

    /// <summary>Layers in use (at least 2); playing or weighting a higher layer adds it.</summary>
    public int LayerCount => _layers.Length;

    /// <summary>The hash used for state, trigger and parameter names: 32-bit FNV-1a over the name's characters, never 0.</summary>
    public static int StringToHash(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        uint hash = 2166136261u;
        for (int i = 0; i < name.Length; i++)
        {
            hash = (hash ^ name[i]) * 16777619u;
        }

        return hash == 0u ? 1 : unchecked((int)hash);
    }

    /// <summary>Plays <paramref name="stateName"/> on <paramref name="layer"/> from <paramref name="normalizedTime"/> (0 to 1), cross-fading for <see cref="FadeSeconds"/>.</summary>
    public void Play(string stateName, int layer = 0, float normalizedTime = 0f) =>
        CrossFade(StringToHash(stateName), stateName, _fadeSeconds, layer, normalizedTime);

    /// <summary>As <see cref="Play(string, int, float)"/>, by hash; the state's name reads back as null.</summary>
    public void Play(int stateHash, int layer = 0, float normalizedTime = 0f) =>
        CrossFade(stateHash, null, _fadeSeconds, layer, normalizedTime);

    /// <summary>Plays a state with a cross-fade of <paramref name="fadeSeconds"/> (0: at once) from the pose last shown.</summary>
    public void CrossFade(string stateName, float fadeSeconds, int layer = 0, float normalizedTime = 0f) =>
        CrossFade(StringToHash(stateName), stateName, fadeSeconds, layer, normalizedTime);

    /// <summary>Sets a layer's weight, clamped to [0, 1] (NaN counts as 0). Layer 0 always counts fully and ignores this.</summary>
    public void SetLayerWeight(int layer, float weight)
    {
        EnsureLayer(layer);
        _layers[layer].Weight = weight >= 1f ? 1f : weight > 0f ? weight : 0f;
    }

    /// <summary>The weight of a layer; 1 for layer 0, 0 for a layer not yet used.</summary>
    public float GetLayerWeight(int layer)
    {
        CheckLayer(layer);
        if (layer == 0)
        {
            return 1f;
        }

        return layer < _layers.Length ? _layers[layer].Weight : 0f;
    }

    /// <summary>Hash of the state playing on a layer, 0 when none.</summary>
    public int GetCurrentStateHash(int layer = 0) => TryGetLayer(layer, out AnimationLayer state) && state.HasState ? state.State.StateHash : 0;

    /// <summary>Name of the state playing on a layer; null when none or when played by hash.</summary>
    public string? GetCurrentStateName(int layer = 0) => TryGetLayer(layer, out AnimationLayer state) ? state.StateName : null;

    public bool IsPlaying(string stateName, int layer = 0) => GetCurrentStateHash(layer) == StringToHash(stateName);

    /// <summary>Where the current state of a layer is: [0, 1) through a loop, [0, 1] through a state that holds its end.</summary>
    public float GetNormalizedTime(int layer = 0) => TryGetLayer(layer, out AnimationLayer state) ? state.NormalizedTime : 0f;

    /// <summary>How many times the current state of a layer has wrapped around since it was played.</summary>
    public int GetLoopCount(int layer = 0) => TryGetLayer(layer, out AnimationLayer state) ? state.Loops : 0;

    /// <summary>Whether a layer is still cross-fading into its current state.</summary>
    public bool IsInTransition(int layer = 0) => TryGetLayer(layer, out AnimationLayer state) && state.IsFading;

    /// <summary>Sets a trigger; it stays set until a transition or <see cref="ConsumeTrigger(string)"/> uses it, or it is reset.</summary>
    public void SetTrigger(string name) => SetTrigger(StringToHash(name));

    public void SetTrigger(int hash)
    {
        if (IndexOf(_triggers, _triggerCount, hash) >= 0)
        {
            return;
        }

        if (_triggerCount == _triggers.Length)
        {
            Array.Resize(ref _triggers, Math.Max(4, _triggers.Length * 2));
        }

        _triggers[_triggerCount++] = hash;
    }

    public void ResetTrigger(string name) => ResetTrigger(StringToHash(name));

    public void ResetTrigger(int hash) => ConsumeTrigger(hash);

    public bool IsTriggerSet(string name) => IndexOf(_triggers, _triggerCount, StringToHash(name)) >= 0;

    /// <summary>Clears a set trigger and says whether it was set: for behaviours that react to triggers themselves.</summary>
    public bool ConsumeTrigger(string name) => ConsumeTrigger(StringToHash(name));

    public bool ConsumeTrigger(int hash)
    {
        int index = IndexOf(_triggers, _triggerCount, hash);
        if (index < 0)
        {
            return false;
        }

        _triggers[index] = _triggers[--_triggerCount];
        return true;
    }

    /// <summary>
    /// When <paramref name="trigger"/> is set (and the layer plays <paramref name="fromState"/>, if given), the next
    /// advance plays <paramref name="targetState"/> from its start and uses up the trigger. Transitions are tried in
    /// the order they were added, at most one per layer and advance.
    /// </summary>
    /// <param name="fadeSeconds">Cross-fade; negative for <see cref="FadeSeconds"/> at the time it fires.</param>
    public void AddTriggerTransition(string trigger, string targetState, int layer = 0, float fadeSeconds = -1f, string? fromState = null)
    {
        ArgumentNullException.ThrowIfNull(targetState);
        CheckLayer(layer);
        if (_transitionCount == _transitions.Length)
        {
            Array.Resize(ref _transitions, Math.Max(4, _transitions.Length * 2));
        }

        int from = fromState == null ? 0 : StringToHash(fromState);
        _transitions[_transitionCount++] =
            new TriggerTransition(StringToHash(trigger), from, StringToHash(targetState), targetState, layer, fadeSeconds);
    }

    public void SetFloat(string name, float value) => SetFloat(StringToHash(name), value);

    public void SetFloat(int hash, float value)
    {
        int index = IndexOf(_parameterHashes, _parameterCount, hash);
        if (index < 0)
        {
            if (_parameterCount == _parameterHashes.Length)
            {
                int capacity = Math.Max(4, _parameterHashes.Length * 2);
                Array.Resize(ref _parameterHashes, capacity);
                Array.Resize(ref _parameterValues, capacity);
            }

            index = _parameterCount++;
            _parameterHashes[index] = hash;
        }

        _parameterValues[index] = value;
    }

    /// <summary>A float parameter; 0 when never set.</summary>
    public float GetFloat(string name) => GetFloat(StringToHash(name));

    public float GetFloat(int hash)
    {
        int index = IndexOf(_parameterHashes, _parameterCount, hash);
        return index >= 0 ? _parameterValues[index] : 0f;
    }

    public void SetBool(string name, bool value) => SetFloat(StringToHash(name), value ? 1f : 0f);

    public void SetBool(int hash, bool value) => SetFloat(hash, value ? 1f : 0f);

    /// <summary>A bool parameter (a float parameter other than 0); false when never set.</summary>
    public bool GetBool(string name) => GetFloat(StringToHash(name)) != 0f;

    public bool GetBool(int hash) => GetFloat(hash) != 0f;

    /// <summary>
    /// Fires due trigger transitions, advances every layer by <paramref name="deltaTime"/> × <see cref="Speed"/> and
    /// applies the pose. <c>Advance(0)</c> applies what was just played within the same frame.
    /// </summary>
    public void Advance(float deltaTime)
    {
        EnsureSource();
        float dt = float.IsFinite(deltaTime) ? deltaTime * _speed : 0f;
        if (_transitionCount > 0 && _triggerCount > 0)
        {
            FireTransitions();
        }

        AnimationLayer[] layers = _layers;
        for (int i = 0; i < layers.Length; i++)
        {
            if (layers[i].HasState)
            {
                Step(ref layers[i], dt);
            }
        }

        Evaluate();
    }

    protected override void LateUpdate()
    {
        ITime time = World.Time;
        Advance(UseUnscaledTime ? time.UnscaledDeltaTime : time.DeltaTime);
    }

    private static int IndexOf(int[] values, int count, int value)
    {
        for (int i = 0; i < count; i++)
        {
            if (values[i] == value)
            {
                return i;
            }
        }

        return -1;
    }

    private static void CheckLayer(int layer)
    {
        if ((uint)layer >= MaxLayers)
        {
            throw new ArgumentOutOfRangeException(nameof(layer), layer, $"Layers run from 0 to {MaxLayers - 1}.");
        }
    }

    private static float WrapStart(float normalizedTime, bool loop)
    {
        if (!float.IsFinite(normalizedTime))
        {
            return 0f;
        }

        if (!loop)
        {
            return Math.Clamp(normalizedTime, 0f, 1f);
        }

        float wrapped = normalizedTime - MathF.Floor(normalizedTime);
        return wrapped >= 1f ? 0f : wrapped;
    }

    private void Step(ref AnimationLayer layer, float dt)
    {
        ref readonly AnimationStateInfo state = ref layer.State;
        float rate = 1f / state.Length;
        if (state.SpeedParameter != 0)
        {
            rate *= GetFloat(state.SpeedParameter);
        }

        float t = layer.NormalizedTime + (dt * rate);
        if (state.Loop)
        {
            if (t >= 1f || t < 0f)
            {
                float turns = MathF.Floor(t);
                t -= turns;
                layer.Loops += (int)turns;
                if (t >= 1f)
                {
                    t = 0f;
                }
            }
        }
        else
        {
            t = t > 1f ? 1f : t > 0f ? t : 0f;
        }

        layer.NormalizedTime = t;
        if (layer.IsFading)
        {
            layer.FadeElapsed += dt;
        }
    }

    private void CrossFade(int stateHash, string? stateName, float fadeSeconds, int layer, float normalizedTime)
    {
        EnsureLayer(layer);
        EnsureSource();
        AnimationStateInfo info;
        if (_source == null)
        {
            info = new AnimationStateInfo(stateHash, 1f);
        }
        else if (!_source.TryGetState(stateHash, out info))
        {
            World.Services.Log.Warning($"Animation state '{stateName ?? stateHash.ToString(System.Globalization.CultureInfo.InvariantCulture)}' not found on {GameObject.Name}.");
            return;
        }

        ref AnimationLayer state = ref _layers[layer];
        bool fade = fadeSeconds > 0f && state.HasState && state.Evaluated && _channelCount > 0;
        if (fade)
        {
            int start = layer * _channelCount;
            Array.Copy(_layerPoses, start, _fadeFrom, start, _channelCount);
        }

        state.State = info;
        state.StateName = stateName;
        state.HasState = true;
        state.NormalizedTime = WrapStart(normalizedTime, info.Loop);
        state.Loops = 0;
        state.FadeDuration = fade ? fadeSeconds : 0f;
        state.FadeElapsed = 0f;
    }

    private void FireTransitions()
    {
        int firedLayers = 0;
        for (int i = 0; i < _transitionCount; i++)
        {
            TriggerTransition transition = _transitions[i];
            int layerBit = 1 << transition.Layer;
            if ((firedLayers & layerBit) != 0 || IndexOf(_triggers, _triggerCount, transition.Trigger) < 0)
            {
                continue;
            }

            if (transition.FromState != 0 && GetCurrentStateHash(transition.Layer) != transition.FromState)
            {
                continue;
            }

            ConsumeTrigger(transition.Trigger);
            firedLayers |= layerBit;
            float fade = transition.FadeSeconds >= 0f ? transition.FadeSeconds : _fadeSeconds;
            CrossFade(transition.TargetState, transition.TargetName, fade, transition.Layer, 0f);
        }
    }

    private void Evaluate()
    {
        IPoseSource? source = _source;
        int n = _channelCount;
        if (source == null || n == 0)
        {
            return;
        }

        // Each layer starts from the pose below it; a fully weighted layer's own buffer becomes the pose shown, so
        // the usual frame copies the rest pose once and blends nothing.
        Span<PoseChannel> result = _result;
        Span<PoseChannel> shown = _rest;
        AnimationLayer[] layers = _layers;
        for (int i = 0; i < layers.Length; i++)
        {
            ref AnimationLayer layer = ref layers[i];
            float weight = i == 0 ? 1f : layer.Weight;
            if (!layer.HasState || weight <= 0f)
            {
                layer.Evaluated = false;
                continue;
            }

            Span<PoseChannel> pose = _layerPoses.AsSpan(i * n, n);
            shown.CopyTo(pose);
            source.Sample(this, in layer.State, layer.NormalizedTime, pose);
            if (layer.IsFading)
            {
                float t = layer.FadeElapsed / layer.FadeDuration;
                PoseMath.BlendFrom(_fadeFrom.AsSpan(i * n, n), pose, t * t * (3f - (2f * t)));
            }

            layer.Evaluated = true;
            if (weight >= 1f)
            {
                shown = pose;
            }
            else
            {
                if (!shown.Overlaps(result))
                {
                    shown.CopyTo(result);
                }

                PoseMath.BlendTowards(result, pose, weight);
                shown = result;
            }
        }

        source.ApplyPose(shown);
    }

    private bool TryGetLayer(int layer, out AnimationLayer state)
    {
        CheckLayer(layer);
        if (layer < _layers.Length)
        {
            state = _layers[layer];
            return true;
        }

        state = default;
        return false;
    }

    private void EnsureLayer(int layer)
    {
        CheckLayer(layer);
        if (layer < _layers.Length)
        {
            return;
        }

        Array.Resize(ref _layers, layer + 1);
        ResizeBuffers();
    }

    private void EnsureSource()
    {
        if (_sourceLooked)
        {
            return;
        }

        _sourceLooked = true;
        Bind(GameObject.GetComponent<IPoseSource>());
    }

    private void Bind(IPoseSource? source)
    {
        _source = source;
        _channelCount = source?.ChannelCount ?? 0;
        _rest = new PoseChannel[_channelCount];
        _result = new PoseChannel[_channelCount];
        source?.GetRestPose(_rest);
        for (int i = 0; i < _layers.Length; i++)
        {
            _layers[i].Evaluated = false;
        }

        ResizeBuffers();
    }

    private void ResizeBuffers()
    {
        int size = _layers.Length * _channelCount;
        Array.Resize(ref _layerPoses, size);
        Array.Resize(ref _fadeFrom, size);
    }
}
