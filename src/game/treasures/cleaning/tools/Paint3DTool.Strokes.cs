/*
 * Follows the brush over the mesh and feeds each step to Draw and UpdateProgress. With a brush
 * tool, its drag events call DrawOnMesh; without one, Update polls the pointer. DrawOnMesh casts a
 * ray, raises dust and sound, dabs at the hit and fills the gap since the last anchor.
 * _isHitCollider and _mouseDownPos carry the stroke from step to step, and SetUpBrush must have
 * run before any of it.
 */
namespace Strata.Game;

// Turns the drags of the brush, or of the bare pointer, into strokes with their dust and their sound.
public sealed partial class Paint3DTool
{
    const float RayLength = 1000;

    /// <summary>A jump longer than this is filled in, in steps of <see cref="GapStep"/>.</summary>
    const float LongestGap = 0.1f;
    const float GapStep = 0.05f;
    const float DustLift = 0.1f;

    // Of the volume, per second.
    const float SoundRise = 10;
    /// <summary>
    /// Full volume dies away in 0.2 seconds; SoundRise brings it back in 0.1.
    /// </summary>
    const float SoundFall = 5;

    /// <summary>The topmost camera that sees the model, unless set.</summary>
    public Camera drawCamera = null!;
    public LayerMask layer;

    /// <summary>Without it the pointer itself brushes.</summary>
    public UGUIDrag? brushTool;
    public ParticleSystem? tapParticle;
    public ParticleSystem? particle;
    public ParticlePlayMode particlePlayMode;

    /// <summary>
    /// Loops silently from the start. Brushing moves its volume, so the sound needn't be restarted
    /// for each stroke.
    /// </summary>
    AudioSource _as = null!;
    Animator? _brushAnim;
    MouseOrbitImproved? _mouseController;
    /// <summary>
    /// The stroke's anchor in the mesh's space, so it stays on the surface when the model turns.
    /// </summary>
    Vector3 _mouseDownPos;
    /// <summary>
    /// While false, the next hit starts a new stroke.
    /// </summary>
    bool _isHitCollider;

    public enum ParticlePlayMode
    {
        Always = 0,

        /// <summary>Only where a checkpoint is still near.</summary>
        DirtyPosition = 1,
    }

    bool CanDraw => DrawEnable && penMat != null;
    bool IsBeingTurned => _mouseController?.IsRotate == true;

    /// <summary>
    /// Hooked to the start of a drag as well as its course, so the first touch already cleans.
    /// While the model is being turned the brush animates but doesn't draw.
    /// </summary>
    public void OnBrushDrag(UGUIDrag drag, PointerEvent evt)
    {
        if (!CanDraw)
            return;
        _brushAnim?.Enabled = true;
        if (!IsBeingTurned)
            DrawOnMesh();
    }

    public void OnBrushEndDrag(UGUIDrag drag, PointerEvent evt)
    {
        _brushAnim?.Enabled = false;
        particle?.Stop();
    }

    /// <summary>One step of a stroke, where the brush is now.</summary>
    public void DrawOnMesh()
    {
        // Aims from the brush's drag target, which need not lie under the finger.
        var aim = brushTool == null ? Input.Position : drawCamera.WorldToScreen(brushTool.dragTarget.Position).XY();
        // A hit on any other node counts as a miss, so whatever lies in front shields the mesh.
        if (!Physics.Raycast(drawCamera.ScreenToRay(aim), out var hit, RayLength, layer) || hit.Node != Node)
        {
            _isHitCollider = false;
            particle?.Stop();
            FadeSound();
            return;
        }

        var point = Node.ToLocal(hit.Point);
        // Anchoring at the first hit makes the gap zero. Otherwise a line would be cleaned from
        // where the last stroke left the mesh.
        if (!_isHitCollider)
            (_mouseDownPos, _isHitCollider) = (point, true);
        // Asked before the dabs, which remove the checkpoints that tell whether this spot is
        // dirty.
        RaiseDust(hit, isDusty: particlePlayMode == ParticlePlayMode.Always || !IsCleaning(point, hit.Normal));
        // The single bar makes both calls run; with a double one, a successful dab would skip the
        // gap. The colours are then sent to the mesh once for the whole step.
        if (Dab(point, hit.Normal) | FillGap(point, hit.Normal))
            ShowDirt();
    }

    protected override void Update()
    {
        // With a brush tool the strokes come from its events, so there is just the sound to fade
        // here.
        if (brushTool != null)
        {
            if (!brushTool.isDragging)
                FadeSound();
        }
        else if (Input.Held && CanDraw && !IsBeingTurned)
            DrawOnMesh();
        else if (Input.Released)
        {
            particle?.Stop();
            _isHitCollider = false;
        }
        else
            FadeSound();
    }

    static void PlaceOn(RayHit hit, ParticleSystem dust) =>
        (dust.Node.Position, dust.Node.Forward) = (hit.Point + DustLift * hit.Normal, -hit.Normal);

    void SetUpBrush()
    {
        _mouseController = Node.FindInParents<MouseOrbitImproved>();
        particle?.Stop();
        if (brushTool != null)
        {
            brushTool.OnBeginDragAction += OnBrushDrag;
            brushTool.OnDragAction += OnBrushDrag;
            brushTool.OnEndDragAction += OnBrushEndDrag;
            _brushAnim = brushTool.Node.FindInChildren<Animator>();
            _brushAnim?.Enabled = false;
        }
        _as = Node.Add<AudioSource>();
        (_as.Clip, _as.Loop, _as.Volume) = (Resources.Load<AudioClip>("Audio/Clean/brush"), true, 0);
        _as.Play();
        drawCamera ??= Camera.TopmostSeeing(Node)!;
    }

    void RaiseDust(RayHit hit, bool isDusty)
    {
        // A fresh press on dirt is heard at full volume at once, with no rise.
        if (Input.Pressed && isDusty)
        {
            _as.Volume = 1;
            if (tapParticle != null)
                PlaceOn(hit, tapParticle);
            tapParticle?.Play();
        }
        if (particle == null)
            return;

        PlaceOn(hit, particle);
        if (isDusty)
        {
            particle.Play();
            _as.Volume += SoundRise * Time.Delta;
        }
        else
        {
            particle.Stop();
            FadeSound();
        }
    }

    void FadeSound() => _as.Volume -= SoundFall * Time.Delta;

    /// <summary>
    /// Draw wants the normal in the mesh's space and UpdateProgress wants it in the world's, so
    /// both forms are needed. UpdateProgress may finish the cleaning and clear DrawEnable.
    /// </summary>
    bool Dab(Vector3 point, Vector3 worldNormal)
    {
        var changed = Draw(point, Node.ToLocalDirection(worldNormal), penScale);
        UpdateProgress(point, worldNormal);
        return changed;
    }

    /// <summary>Keeps a quick stroke unbroken. It stops short if it finishes the cleaning.</summary>
    bool FillGap(Vector3 to, Vector3 worldNormal)
    {
        var (gap, changed) = (Vector3.Distance(_mouseDownPos, to), false);
        if (gap <= LongestGap)
            return false;
        // A gap of 0.18 gets dabs at 0.05, 0.10 and 0.15; the far end has had its own from
        // DrawOnMesh. DrawEnable is tested on each pass because any dab may complete the job.
        for (var along = GapStep; along < gap && DrawEnable; along += GapStep)
            changed |= Dab(Vector3.Lerp(_mouseDownPos, to, along / gap), worldNormal);
        _mouseDownPos = to;
        return changed;
    }
}
