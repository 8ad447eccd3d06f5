/*
 * Acts on the end of a press: taps in select mode harvest, thin, collect, or open water or bucket
 * mode, and a tap in those modes can close them again. _enterUp drops long holds and then goes by
 * currentMode; ReleaseSelect tries the can, then the jar, then ObjectAction. Opening a mode
 * switches off what it doesn't use, and the matching Close method switches it back on, so a change
 * on one side needs its counterpart on the other.
 */
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

// Releases: harvesting and thinning fruit, sap fruit, meat, creatures, and opening or closing water and bucket mode.
public partial class GameController_greenhouse
{
    public override void _enterUp(Vector3 worldPos)
    {
        isMoveStart = false;
        Send(MainCameraObject, "MoveEnd");
        // Lifting the finger takes the hover off the tree and so ends its watering; a mouse button
        // stays over the tree, so its release must end the watering itself, however long the hold.
        if (currentMode == gh_mode.GM_WATER && IndexOfTag(TreeObjectTags, selectedObject_water) is var held and >= 0)
            Send(Trees[held], "EndWater");
        // Only a short press counts as a tap, and a hold of exactly enterUpDur still does. The
        // steps above run for long holds too.
        if (Now - enterDownTime > enterUpDur) return;
        switch (currentMode)
        {
            case gh_mode.GM_SELECT: ReleaseSelect(); break;
            case gh_mode.GM_WATER: ReleaseWater(); break;
            case gh_mode.GM_BUCKET:
                if (TagOf(selectedObject_bucket) == "Poison_gh") CloseBucketMode(selectedObject_bucket);
                break;
        }
    }

    private void ReleaseSelect()
    {
        var obj = selectedObject;
        if (obj == null) return;
        if (obj.Tag == "Zyouro_gh")
        {
            // Water mode opens only if the can holds water and at least one tree can take it, so
            // it never opens with nothing to pour or nowhere to pour it. A missing can component
            // counts as empty.
            bool canPour = (ZyouroComponent?.CurrentWater ?? 0) != 0
                && Enumerable.Range(0, 5).Any(o => TreeComponent(o) is { } t && t.canPourWater);
            if (canPour) OpenWaterMode();
            else Send(zyouro, "CantSel");
            return;
        }
        if (obj.Tag == "Poison_gh")
        {
            JarAction(obj);
            return;
        }
        ObjectAction(obj);
    }

    /// <summary>The actions a tap and a trace share: fruit, sap fruit, meat and creatures.</summary>
    private bool ObjectAction(GameObject obj)
    {
        int organ = IndexOfTag(FruitTags, obj);
        if (organ >= 0)
        {
            FruitAction(obj, organ);
            return true;
        }
        int helper = IndexOfTag(HelperTags, obj);
        if (helper >= 0)
        {
            HelperAction(obj, helper);
            return true;
        }
        if (obj.Tag == "MinceMeat_gh")
        {
            var meat = obj.GetComponent<MinceMeat>();
            if (meat != null) Send(mince, "GetMince", meat.Index);
            return true;
        }
        if (checkAnimalTag(obj))
        {
            Broadcast(obj, "Clicked");
            return true;
        }
        return false;
    }

    private void FruitAction(GameObject obj, int organ)
    {
        var fruit = obj.GetComponent<Fruit>();
        if (fruit == null) return;
        var tree = Trees[organ];
        // One tap has three outcomes. A fruit with CanGet is harvested and counts for both trader
        // and translator. Any other is thinned into meat if the mince machine exists and has room,
        // which earns the thinning points but no trader count. Failing that, it only gets
        // "CantGet".
        if (fruit.CanGet)
        {
            Send(tree, "GetFruit", fruit.Index);
            incFruitNum_trader();
            addLingualPoint_getFruit(organ);
        }
        else if (mince != null && MinceComponent is { } machine && machine.canAddMeat)
        {
            Send(tree, "RemoveFruit", fruit.Index);
            Send(mince, "AddMeat");
            addLingualPoint_removeFruit(organ);
        }
        else
        {
            Broadcast(obj, "CantGet");
        }
    }

    private void HelperAction(GameObject obj, int organ)
    {
        var fruit = obj.GetComponent<Fruit>();
        if (fruit == null || !fruit.CanGet) return;
        TreeComponent(organ)?.GetHelper(fruit.Index);
        // The helper is taken from its own tree, but every tree present gets the help. The kind
        // follows the helper's organ, not the loop index: a helper of organ 1 calls help_shinzou
        // on each of them.
        for (int o = 0; o < 5; o++)
        {
            var tree = TreeComponent(o);
            if (tree == null) continue;
            switch (organ)
            {
                case 0: tree.help_zinzou(); break;
                case 1: tree.help_shinzou(); break;
                case 2: tree.help_stomache(); break;
                case 3: tree.help_kanzou(); break;
                default: tree.help_chou(); break;
            }
        }
        startHelperEffect();
    }

    private void JarAction(GameObject jarObject)
    {
        var jar = jarObject.GetComponent<Poison>();
        // A jar that is ready is collected first. Only otherwise is pickling considered, and it
        // needs both a bucket that can add and a fruit of average quality on some tree.
        if (jar != null && jar.CanGet)
        {
            Send(bucket, "GetOrgan", jar.Index);
            return;
        }
        if (BucketComponent is { CanAdd: true } && AnyRipeAverageFruit()) OpenBucketMode();
        else Send(bucket, "CantSel");
    }

    private bool AnyRipeAverageFruit()
    {
        for (int o = 0; o < 5; o++)
            if (TreeComponent(o) is { } t && t.FruitOnTreeNum[(int)fruitQuality.FQ_AVERAGE] > 0) return true;
        return false;
    }

    private void OpenWaterMode()
    {
        currentMode = gh_mode.GM_WATER;
        SwitchDoorAndBird("Off");
        Send(hose, "On");
        Send(hose_wire, "On");
        // The can gets "Disappear" rather than "Off", and the hose comes on because a tap on it is
        // the way out of this mode.
        Send(zyouro, "Disappear");
        Send(zyouro_wire, "Disappear");
        offFruit();
        stopTree();
        // The trees are stopped but offTree is not called, since they and their watering systems
        // are what a press aims at in this mode.
        onTreeWater();
        stopAnimal();
        offAnimal();
        offMenu();
        StopMachines();
        offLingual();
        addLingualPoint_startWater();
    }

    private void OpenBucketMode()
    {
        // Bucket mode hovers through selectedObject_bucket, so the hover left from select mode has
        // to be ended here.
        sendMessage("MouseOff", selectedObject);
        currentMode = gh_mode.GM_BUCKET;
        SwitchDoorAndBird("Off");
        SwitchCan(false);
        offFruitPoison();
        stopTree();
        offTree();
        stopAnimal();
        offAnimal();
        offMenu();
        if (mince != null)
        {
            Send(mince, "Stop");
            Send(mince, "Off");
        }
        // The bucket gets "Stop" but no "Off", which is why StopMachines is not used: a tap on a
        // jar must still be able to close the mode.
        Broadcast(bucket, "Stop");
        Broadcast(scissor, "Off");
        Broadcast(autoMince, "Off");
        offLingual();
    }

    private void ReleaseWater()
    {
        var obj = selectedObject_water;
        if (obj == null) return;
        if (obj.Tag == "Hose_gh")
        {
            CloseWaterMode(obj, true);
            return;
        }
    }

    /// <summary>
    /// Back to select mode from water mode: by the hose (with its sound) or by the frame when the
    /// can is empty or every tree is full.
    /// </summary>
    protected void CloseWaterMode(GameObject? selection, bool byHose)
    {
        currentMode = gh_mode.GM_SELECT;
        sendMessage("MouseOff", selection);
        SwitchDoorAndBird("On");
        if (byHose) Send(hose, "Selected");
        Send(hose, "Off");
        Send(hose_wire, "Off");
        Send(zyouro, "Appear");
        Send(zyouro_wire, "Appear");
        onFruit();
        startTree();
        offTreeWater();
        startAnimal();
        onAnimal();
        // The menu returns before the machines when the hose closes the mode and last when the
        // frame does; onMenu runs once either way.
        if (byHose) onMenu();
        RestartMachines();
        onLingual();
        if (!byHose) onMenu();
        // The frame can close the mode while the button is still down, so each tree is told here
        // that its watering is over.
        foreach (var t in Trees) Send(t, "EndWater");
        addLingualPoint_endWater();
    }

    /// <summary>
    /// Back to select mode from bucket mode: by the jar's release or by the frame when no jar is free
    /// or no fruit is fit for pickling.
    /// </summary>
    protected void CloseBucketMode(GameObject? selection)
    {
        currentMode = gh_mode.GM_SELECT;
        sendMessage("MouseOff", selection);
        SwitchDoorAndBird("On");
        SwitchCan(true);
        startTree();
        onTree();
        onFruitPoison();
        startAnimal();
        onAnimal();
        onMenu();
        if (mince != null)
        {
            Send(mince, "Restart");
            Send(mince, "On");
        }
        // Only "Restart" is sent, as OpenBucketMode gave the bucket no "Off"; RestartMachines
        // would send "On" as well.
        Broadcast(bucket, "Restart");
        Broadcast(scissor, "On");
        Broadcast(autoMince, "On");
        onLingual();
    }

    /// <summary>"Restart" and "On" to the mince machine, the bucket and the sweeper where they exist.</summary>
    private void RestartMachines()
    {
        if (mince != null)
        {
            Send(mince, "Restart");
            Send(mince, "On");
        }
        if (bucket != null)
        {
            Broadcast(bucket, "Restart");
            Broadcast(bucket, "On");
        }
        Broadcast(autoMince, "On");
    }
}
