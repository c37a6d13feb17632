namespace Strata.Game;

/// <summary>Turns its model with a drag, and lets it spin on for a moment after the release.</summary>
public sealed class MouseOrbitImproved : Component
{
    const float RayLength = 200;
    const float DragGain = 15;
    const float Fling = 100;

    /// <summary>The share of the spin that is left after each frame.</summary>
    const float SpinKept = 0.12f;
    const float Smoothing = 10;

    // With both set, only a press on that collider takes hold of the model.
    public Camera? mousePickCam;
    public Collider? mousePick;

    public float xSpeed = 300;
    public float ySpeed = 300;

    Vector2 _mousePos;

    // Degrees a frame: what the pointer asks for, and what is applied.
    Vector2 _target;
    Vector2 _turn;

    /// <summary>The present press began over the interface.</summary>
    public bool isOnGUGI { get; private set; }
    public bool IsRotate { get; private set; }

    protected override void Update()
    {
        if (Input.Pressed || Input.Released)
            isOnGUGI = Input.Pressed && InputUtil.CheckMouseOnUI();
    }

    protected override void LateUpdate()
    {
        if (Input.Pressed && !isOnGUGI && IsPicked())
            (IsRotate, _mousePos) = (true, Input.Position);
        else if (Input.Held && IsRotate)
            FollowPointer();
        else if (Input.Released && IsRotate)
            (IsRotate, _target) = (false, _target * Fling);

        if (!IsRotate)
            _target *= SpinKept;
        _turn = Vector2.Lerp(_turn, _target, Maths.Clamp01(Time.Delta * Smoothing));
        Node.Rotation = Rotations.Euler(_turn.Y, -_turn.X, 0) * Node.Rotation;
    }

    bool IsPicked() =>
        mousePick == null
        || mousePickCam == null
        || (
            Physics.Raycast(mousePickCam.ScreenToRay(Input.Position), out var hit, RayLength, LayerMask.All)
            && hit.Collider == mousePick
        );

    void FollowPointer()
    {
        var share = (Input.Position - _mousePos) / new Vector2(Math.Min(Screen.Width, Screen.Height), Screen.Height);
        _mousePos = Input.Position;
        _target = share * new Vector2(xSpeed, ySpeed) * Time.Delta * DragGain;
    }
}
