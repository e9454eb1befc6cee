"""Window chores that xdotool cannot do, without a window manager.

    xwindow.py close WINDOW   asks a window to close, as a close button does (a WM_DELETE_WINDOW message)
    xwindow.py open           maps a small empty window, prints its id and keeps it until killed
    xwindow.py loop DATA GAME...
                              plays a new player's whole loop in the real window by the mouse alone, on the data
                              folder DATA: the tutorial, home, the map, the first level's start popup, the level, its
                              result, home, Escape out of every page, quit; then relaunches and finds the progress there
    xwindow.py pages DATA GAME...
                              on a save past the tutorial, goes from each mode page to each of the shop, hangar, quests
                              and chests and back to the play tab, and fails when the play page then shows anything of the
                              mode page below it, or when the log says a frame was opened twice
"""
import ctypes
import os
import signal
import subprocess
import sys
import time

x11 = ctypes.cdll.LoadLibrary("libX11.so.6")
x11.XOpenDisplay.restype = ctypes.c_void_p
x11.XOpenDisplay.argtypes = [ctypes.c_char_p]
x11.XInternAtom.restype = ctypes.c_ulong
x11.XInternAtom.argtypes = [ctypes.c_void_p, ctypes.c_char_p, ctypes.c_int]
x11.XSendEvent.argtypes = [ctypes.c_void_p, ctypes.c_ulong, ctypes.c_int, ctypes.c_long, ctypes.c_void_p]
x11.XFlush.argtypes = [ctypes.c_void_p]
x11.XDefaultRootWindow.restype = ctypes.c_ulong
x11.XDefaultRootWindow.argtypes = [ctypes.c_void_p]
x11.XCreateSimpleWindow.restype = ctypes.c_ulong
x11.XCreateSimpleWindow.argtypes = [ctypes.c_void_p, ctypes.c_ulong] + [ctypes.c_int] * 2 + [ctypes.c_uint] * 3 \
    + [ctypes.c_ulong] * 2
x11.XMapWindow.argtypes = [ctypes.c_void_p, ctypes.c_ulong]


class ClientMessage(ctypes.Structure):
    # XClientMessageEvent, padded to the size of an XEvent.
    _fields_ = [("type", ctypes.c_int), ("serial", ctypes.c_ulong), ("send_event", ctypes.c_int),
                ("display", ctypes.c_void_p), ("window", ctypes.c_ulong), ("message_type", ctypes.c_ulong),
                ("format", ctypes.c_int), ("data", ctypes.c_long * 5), ("pad", ctypes.c_long * 16)]


def close_window(display, window):
    message = ClientMessage(type=33, window=window, message_type=x11.XInternAtom(display, b"WM_PROTOCOLS", 0), format=32)
    message.data[0] = x11.XInternAtom(display, b"WM_DELETE_WINDOW", 0)
    x11.XSendEvent(display, window, 0, 0, ctypes.byref(message))
    x11.XFlush(display)


class Window:
    """The game's window, addressed in reference pixels of the 720 x 1280 view, wherever the letterbox puts it."""

    started = []

    def __init__(self, game, data, shots):
        env = dict(os.environ, VOIDLARK_DATA=data)
        self.log = open(os.path.join(shots, "loop-%d.log" % len(Window.started)), "w")
        self.process = subprocess.Popen(game, env=env, stdout=self.log, stderr=subprocess.STDOUT)
        Window.started.append(self.process)
        self.shots = shots
        self.id = ""
        # The window library may make and drop a window of the same name on its way up: take the one still shown.
        for _ in range(60):
            time.sleep(0.5)
            found = subprocess.run(["xdotool", "search", "--onlyvisible", "--pid", str(self.process.pid), "--name", "^Voidlark$"],
                                   capture_output=True, text=True).stdout.split()
            if found and self.id == found[-1]:
                break
            self.id = found[-1] if found else ""
            if self.process.poll() is not None:
                break
        if not self.id:
            raise Failure("the window did not appear")
        geometry = subprocess.run(["xdotool", "getwindowgeometry", "--shell", self.id], capture_output=True, text=True).stdout
        size = dict(line.split("=") for line in geometry.split())
        width, height = int(size["WIDTH"]), int(size["HEIGHT"])
        self.scale = min(width / 720, height / 1280)
        self.left, self.top = (width - 720 * self.scale) / 2, (height - 1280 * self.scale) / 2
        time.sleep(3)

    def at(self, x, y):
        return str(round(self.left + x * self.scale)), str(round(self.top + y * self.scale))

    def xdo(self, *words):
        subprocess.run(["xdotool", *words], check=True)

    def click(self, x, y, settle=1.2):
        self.xdo("mousemove", "--window", self.id, *self.at(x, y), "click", "1")
        time.sleep(settle)

    def key(self, name, settle=1.2):
        self.xdo("key", "--window", self.id, name)
        time.sleep(settle)

    def shot(self, name):
        path = os.path.join(self.shots, name + ".png")
        subprocess.run(["/usr/bin/import", "-window", self.id, path], check=True)
        return path

    def colour(self, x, y, w, h, name="probe"):
        """The mean colour of a reference rectangle, 0 to 255 a channel."""
        left, top = self.at(x, y)
        crop = "%dx%d+%s+%s" % (max(1, round(w * self.scale)), max(1, round(h * self.scale)), left, top)
        text = subprocess.run(["/usr/bin/convert", self.shot(name), "-crop", crop, "+repage", "-scale", "1x1!", "-format",
                               "%[fx:int(255*r)],%[fx:int(255*g)],%[fx:int(255*b)]", "info:"], capture_output=True, text=True).stdout
        return tuple(int(v) for v in text.split(","))

    def column(self, x, y0, y1, name="column"):
        """The colours down a one-pixel column of the view from y0 to y1, as (reference y, colour) a window row."""
        left, top = self.at(x, y0)
        bottom = self.at(x, y1)[1]
        crop = "1x%d+%s+%s" % (int(bottom) - int(top), left, top)
        text = subprocess.run(["/usr/bin/convert", self.shot(name), "-crop", crop, "+repage", "-depth", "8", "txt:-"],
                              capture_output=True, text=True).stdout
        rows = []
        for line in text.splitlines()[1:]:
            place, rest = line.split(":", 1)
            row = int(place.split(",")[1])
            colour = tuple(int(float(v)) for v in rest[rest.index("(") + 1:rest.index(")")].split(",")[:3])
            rows.append((y0 + row / self.scale, colour))
        return rows

    def wait(self, what, test, seconds, name):
        deadline = time.time() + seconds
        while time.time() < deadline:
            if test(self):
                print("  " + what)
                return
            time.sleep(0.5)
        self.shot("failed-" + name)
        raise Failure("never saw " + what)

    def fly(self, seconds):
        """
        Sweeps the ship across the field in strokes of the finger until a result popup shows, and says whether the
        flight was won. The ship follows the finger's moves, not its place, so two strokes one way take it to that edge
        whatever the drag sensitivity. Shot down, it takes the revive ladder's videos (one on the first rung, two on the
        second); the third rung asks only for gems, and closing it loses the flight.
        """
        began = time.time()
        strokes = [(700, 20), (700, 20), (20, 700), (20, 700)]
        videos, declined = 0, False
        while time.time() - began < seconds:
            if result_shown(self):
                print("  the result popup after %.0f s" % (time.time() - began))
                return not declined
            for start, end in strokes:
                self.xdo("mousemove", "--window", self.id, *self.at(start, 1000), "mousedown", "1")
                for step in range(1, 41):
                    self.xdo("mousemove", "--window", self.id, *self.at(start + (end - start) * step / 40, 1000))
                    time.sleep(0.04)
                self.xdo("mouseup", "1")
            # The video button stands alone in the middle of the first rung's row and left of the coin button on the second;
            # a video is a card that ends by itself after 5 s, and the flight goes on.
            if green(self.colour(*REVIVE_BAR, name="revive")):
                if videos < REVIVE_VIDEOS:
                    print("  shot down at %.0f s: revived by the video" % (time.time() - began))
                    self.click(*REVIVE_VIDEO, settle=7)
                    videos += 1
                else:
                    print("  shot down at %.0f s with no video left: the gem offer closed" % (time.time() - began))
                    self.key("Escape", settle=4)
                    declined = True
        self.shot("failed-flight")
        raise Failure("the game did not end within %d s" % seconds)

    def quits(self, seconds=15):
        for _ in range(seconds * 10):
            if self.process.poll() is not None:
                break
            time.sleep(0.1)
        if self.process.poll() is None:
            self.process.kill()
            raise Failure("the game did not quit")
        self.log.close()
        text = open(self.log.name).read()
        errors = [line for line in text.splitlines() if line.startswith(("[Exception]", "[Error]"))]
        if errors or self.process.returncode != 0:
            print("\n".join(errors[:20]) or text[-3000:])
            raise Failure("the run ended with status %d and logged %d errors" % (self.process.returncode, len(errors)))


    def differs(self, picture, name):
        """The share of the window's pixels that differ from an earlier picture by more than a little."""
        text = subprocess.run(["/usr/bin/compare", "-metric", "AE", "-fuzz", "15%", picture, self.shot(name), "null:"],
                              capture_output=True, text=True).stderr
        return float(text.split()[0]) / (720 * 1280 * self.scale * self.scale)


class Failure(Exception):
    pass


def blue(c):
    return c[2] > 170 and c[2] > c[0] + 70


def green(c):
    return c[1] > 140 and c[1] > c[0] + 50 and c[1] > c[2] + 20


# Where things are on the 720 x 1280 view.
PLAY = (310, 1030, 100, 30)        # the play page's main button
FIGHT = (320, 1024, 80, 24)        # the start popup's Fight
RESULT_BAR = (100, 150, 620)       # the column and the rows where a result popup's progress bar starts
REVIVE_BAR = (125, 636, 60, 12)    # the start of the revive offer's progress bar
REVIVE_VIDEO = (284, 808)          # on the video button alone in the middle and on it left of the coin button
REVIVE_VIDEOS = 3                  # the videos of the ladder's first two rungs
HOME_LINE = 250                    # a column through a result's home button, whichever of its rows it is in
TABS = [(78, 1212), (219, 1212), (360, 1212), (501, 1212), (642, 1212)]
MODES = [(133, 155), (360, 155), (587, 155)]
LEVEL_1, LEVEL_2 = (360, 924), (508, 676)
QUIT_YES = (487, 712)              # the quit question's Yes, right of its No


def home_shown(window):
    return blue(window.colour(*PLAY, name="home"))


def result_shown(window):
    """A result popup is as tall as what it shows, so its bar is looked for down a column, above the revive offer's."""
    x, top, bottom = RESULT_BAR
    rows = [y for y, colour in window.column(x, top, bottom, name="result") if green(colour)]
    # A green shot or pick-up can cross the column; only the bar is green 60 px across.
    starts = [y for i, y in enumerate(rows) if i == 0 or y - rows[i - 1] > 20]
    return any(green(window.colour(x, y + 2, 60, 4, name="result-bar")) for y in starts[:3])


def result_home(window):
    """
    A result's home button, shown 2.5 s after a win: the lowest button on the card, whether the card shows it alone, in
    a column or in a grid, so the lowest light edge down its column is the button's bottom, 40 px below its middle.
    """
    edges = [y for y, c in window.column(HOME_LINE, 700, 1279, name="result-edge") if c[2] > 180 and c[1] > 140]
    if not edges:
        window.shot("failed-result-home")
        raise Failure("no home button on the result")
    return HOME_LINE, max(edges) - 40


def back_home(window, what):
    """Escape until the play page is bare again, at most a few times: every page and popup must give way to it."""
    for _ in range(3):
        window.key("Escape")
        if home_shown(window):
            print("  Escape backs out of " + what)
            return
    window.shot("failed-back-" + what.replace(" ", "-"))
    raise Failure("Escape did not back out of " + what)


def reach_home(window):
    """Home, with whatever it pushes at arrival (a daily reward, an offer) closed by Escape."""
    deadline = time.time() + 20
    while time.time() < deadline:
        time.sleep(2)
        if home_shown(window):
            return
        window.key("Escape")
    window.shot("failed-home")
    raise Failure("home did not show")


def loop(data, game):
    shots = os.path.dirname(os.path.abspath(data)) or "."
    print("first launch")
    window = Window(game, data, shots)
    window.fly(240)
    window.click(*result_home(window))
    reach_home(window)
    print("  the tutorial led home")

    for tab, name in [(1, "the shop"), (2, "the hangar"), (3, "the quests"), (4, "the chests")]:
        window.click(*TABS[tab])
        back_home(window, name)
    for side, name in [((72, 392), "the daily reward"), ((648, 298), "the lucky spin"), ((668, 165), "the settings")]:
        window.click(*side)
        back_home(window, name)
    for mode, name in [(1, "the endless page"), (2, "the boss page"), (0, "the map")]:
        window.click(*PLAY[:2])
        window.click(*MODES[mode])
        back_home(window, name)

    # A new player who loses level 1 goes home and tries again; losing it five times running fails the check. Blind
    # strokes on a loaded machine can lose a try or two, and a try costs at most five minutes, within the check's limit.
    for attempt in range(1, 6):
        window.click(*PLAY[:2])
        window.click(*LEVEL_1)
        window.wait("the start popup of level 1", lambda w: blue(w.colour(*FIGHT, name="start")), 10, "start")
        window.click(*FIGHT[:2], settle=3)
        won = window.fly(300)
        time.sleep(3)
        window.click(*result_home(window))
        reach_home(window)
        if won:
            print("  level 1 won and home again")
            break
        print("  level 1 lost (try %d) and home again" % attempt)
    else:
        raise Failure("level 1 was lost five times running")

    window.key("Escape")
    window.click(*QUIT_YES, settle=0)
    window.quits()
    print("  quit by the quit popup's Yes")

    print("relaunch")
    window = Window(game, data, shots)
    reach_home(window)
    print("  home, with no tutorial")
    window.click(*PLAY[:2])
    window.click(*LEVEL_2)
    window.wait("level 2 open: its start popup", lambda w: blue(w.colour(*FIGHT, name="start2")), 10, "relaunch")
    window.key("Escape")
    back_home(window, "the map after a relaunch")
    close_window(display, int(window.id))
    window.quits()
    print("  closed")


def pages(data, game):
    """
    Home, PLAY, a mode tab, another home tab, the play tab: the play page must come back alone. The ship on it and the
    drifting nebula move, so a picture of the bare page differs from a later one by up to 5 % of its pixels; a mode
    page drawn with it, by more than 15 %.
    """
    shots = os.path.dirname(os.path.abspath(data)) or "."
    window = Window(game, data, shots)
    reach_home(window)
    bare = window.shot("pages-bare")
    for mode, mode_name in [(0, "the map"), (1, "the endless page"), (2, "the boss page")]:
        for tab, tab_name in [(1, "the shop"), (2, "the hangar"), (3, "the quests"), (4, "the chests")]:
            window.click(*PLAY[:2])
            window.click(*MODES[mode])
            window.click(*TABS[tab])
            window.click(*TABS[0], settle=2)
            share = window.differs(bare, "pages")
            if share > 0.1:
                window.shot("failed-pages-%d-%d" % (mode, tab))
                raise Failure("the play page came back from %s through %s with %.0f %% of the window changed" % (mode_name, tab_name, share * 100))
            print("  the play page alone after %s and %s (%.1f %% changed)" % (mode_name, tab_name, share * 100))
        window.click(*PLAY[:2])
        back_home(window, mode_name + " opened again")
    close_window(display, int(window.id))
    window.quits()
    twice = [line for line in open(window.log.name).read().splitlines() if "has been opened before" in line]
    if twice:
        print("\n".join(twice[:5]))
        raise Failure("a frame was opened twice")
    print("  no frame opened twice")


display = x11.XOpenDisplay(None)
if not display:
    sys.exit("no display")

if sys.argv[1:2] == ["close"]:
    close_window(display, int(sys.argv[2]))
elif sys.argv[1:2] in (["loop"], ["pages"]) and len(sys.argv) > 3:
    check = {"loop": loop, "pages": pages}[sys.argv[1]]
    try:
        check(sys.argv[2], sys.argv[3:])
    except (Failure, subprocess.CalledProcessError) as failure:
        sys.exit("the %s check failed: %s" % (sys.argv[1], failure))
    finally:
        for started in Window.started:
            if started.poll() is None:
                started.kill()
elif sys.argv[1:2] == ["open"]:
    window = x11.XCreateSimpleWindow(display, x11.XDefaultRootWindow(display), 1050, 50, 200, 80, 0, 0, 0x202020)
    x11.XMapWindow(display, window)
    x11.XFlush(display)
    print(window, flush=True)
    signal.pthread_sigmask(signal.SIG_BLOCK, [signal.SIGTERM, signal.SIGINT])
    signal.sigwait([signal.SIGTERM, signal.SIGINT])
else:
    sys.exit(__doc__)
