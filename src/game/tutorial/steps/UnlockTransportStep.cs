/*
 * Takes the player to the surface, shows him the factory and has him open the porters' panel.
 * Enter plays the talk and points at the surface toggle; UpClicked leads to ShowFactory, which
 * flashes the building and points at the panel's. Other messages go to FacilityLesson, and
 * Conclude shows the route and finishes the step.
 */
using static Strata.Game.Speaker;

namespace Strata.Game;

/// <summary>Step 6: the surface, the factory that buys earth, and the porters who take it there.</summary>
public sealed class UnlockTransportStep() : FacilityLesson(SalesmanPop.Description, "解锁运输队")
{
    const string Brightness = "_brightness";
    const float FlashBrightness = 5;
    const int Flashes = 3;
    const float OverviewSize = 18;
    const float ZoomOutTime = 2;
    const float ZoomInTime = 1;
    const float FlashTime = 0.5f;

    /// <summary>The factory, which flashes.</summary>
    MeshRenderer _sp = null!;

    protected override void Enter()
    {
        // Looked up before the talk, because ShowFactory needs it once the toggle is pressed.
        _sp = Util.GetActiveChild(Scenes.Find("Env/Environment/factory")!).Get<MeshRenderer>();
        Hud.GuideUISet_3();
        Lead()
            .Say(Zhouyatou, "墩墩，我看你堆这么多土在院子里，你想干啥啊？")
            .Say(Dundun, "嘿嘿，我在挖宝贝……")
            .BringIn(Zhouyatou)
            .Wait(GuideScript.Beat)
            .Say(Zhouyatou, "又在白日做梦呢！不过听说村头新开了一个建材公司，你挖出来的土说不定能卖点钱呢。")
            .Say(Dundun, "没想到周丫头的消息还挺灵通，赶紧去看看。")
            .CloseDialog()
            .Wait(1)
            .Call(PointAtSurfaceToggle);
    }

    protected override bool Handle(string message, Widget target)
    {
        if (message != TutorMessages.UpClicked)
            return base.Handle(message, target);
        ShowFactory();
        return true;
    }

    /// <summary>The porters set off while the camera takes in their whole way.</summary>
    protected override void Conclude()
    {
        var camera = CameraCtr.Instance.MainCamera;
        // Read before the zoom changes it, so that the camera can return to the size it had.
        var origin = camera.OrthographicSize;
        ResumeWorld();
        // The zoom back in takes a second, but the script goes on after half of that, so the
        // closing line begins while the camera still moves.
        Script()
            .Play(camera.SizeTo(OverviewSize, ZoomOutTime))
            .Wait(2)
            .Call(() => camera.SizeTo(origin, ZoomInTime))
            .Wait(0.5f)
            .Say("不错，运输队可以帮我把挖出来的土运去卖掉。")
            .Call(Manager.StepFinished);
    }

    static void PointAtSurfaceToggle()
    {
        DropPops();
        Hud.GuideUISet_4();
        Mask.ShowTip("点击该按钮切换到地面场景", -300);
        PointFromTheSide(FrameHudButton(Hud.btnTopOrBottom, Hud.BtnTopOrBottomWorldPos));
    }

    void ShowFactory()
    {
        // Starting from 1, the six half-second legs of the yoyo go up to 5 and back three times
        // and end at 1. An odd number of legs would leave the factory bright.
        var factory = _sp.Material!.Set(Brightness, 1);
        Hud.GuideUISet_5();
        Hud.OnGesture(true);
        Script()
            .Wait(0.5f)
            .Play(factory.FloatTo(Brightness, FlashBrightness, FlashTime).Yoyo(2 * Flashes))
            .Wait(0.5f)
            .Say("建材公司这么远，我得找人专门来运输才行。")
            .CloseDialog()
            .Call(() => PointAtBuilding("Env/SalesmanUI", 150, "点击打开运输队界面"));
    }
}
