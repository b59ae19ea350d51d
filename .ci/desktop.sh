# A private X display with the game on it, for .ci/window.

game_dll=${GAME_DLL:-artifacts/bin/Tavrin.Desktop/release/Tavrin.Desktop.dll}
# GAME=PATH plays a published executable instead.
if [[ -n ${GAME:-} ]]; then game_command=("$GAME"); else game_command=(dotnet "$game_dll"); fi
scratch=$(mktemp -d)
unset WAYLAND_DISPLAY SDL_VIDEO_DRIVER
export SDL_AUDIO_DRIVER=dummy

clean_up() {
    [[ -n ${game:-} ]] && kill -KILL "$game"
    kill ${manager:-} ${server:-}
    wait
    rm -rf "$scratch"
} 2>/dev/null
trap clean_up EXIT

# eventually COMMAND...: tries for up to a minute.
eventually() {
    local deadline=$((SECONDS + 60))
    until "$@"; do
        ((SECONDS < deadline)) || return 1
        sleep 0.1
    done
}

# start_display [WIDTHxHEIGHT]: Xvfb picks a free display itself.
start_display() {
    local said=$scratch/display-$BASHPID
    Xvfb -displayfd 3 -screen 0 "${1:-1280x1200}x24" -noreset -nolisten tcp 3>"$said" 2>>"$out/xvfb.log" &
    server=$!
    eventually test -s "$said" && export DISPLAY=":$(<"$said")"
}

start_window_manager() {
    openbox --startup "touch $scratch/managed" >"$out/window-manager.log" 2>&1 &
    manager=$!
    eventually test -e "$scratch/managed"
}

# start_game NAME [VARIABLE=VALUE...]: waits until the launcher has led into the plant, or with started=TEXT until the
# game logs that, and sets game, window, data and log.
start_game() {
    data=$scratch/$1
    log=$out/$1.log
    : >"$log"
    # A script's background jobs would otherwise ignore SIGINT.
    env --default-signal=INT "${@:2}" "${game_command[@]}" --data-dir "$data" --debug >"$log" 2>&1 &
    game=$!
    eventually started_or_gone && ! gone &&
        window=$(timeout 60 xdotool search --sync --onlyvisible --name '^Tavrin Recycling$')
}

logged() { grep -q -- "$1" "$log"; }

gone() { ! kill -0 "$game" 2>/dev/null; }

started_or_gone() { logged 'is running' && logged "${started:-Unloaded the scene Launcher}" || gone; }

last_traced_step() { grep -o 'Step [0-9]*' "$log" | tail -1 | cut -d ' ' -f 2; }

# Waits on the game's own time, which a busy computer stretches. A right click makes it trace its step.
let_panels_settle() {
    xdotool click 3
    eventually logged 'Up Right' && eventually has_reached_step $(($(last_traced_step) + 90))
}

has_reached_step() { xdotool click 3 sleep 0.3 && (($(last_traced_step) >= $1)); }

is_visible() { xdotool search --onlyvisible --name '^Tavrin Recycling$' | grep -qx "$window"; }

is_active() { [[ $(xdotool getactivewindow 2>/dev/null) == "$window" ]]; }

# click X Y [COUNT]: window pixels from the top left.
click() { xdotool mousemove --window "$window" "$1" "$2" click --repeat "${3:-1}" --delay 5 1; }

# screenshot NAME: fails on a picture too plain to be the game.
screenshot() {
    import -window "$window" "$out/$1.png" && (($(identify -format %k "$out/$1.png") > 200))
}

# ends_cleanly COMMAND...: the command makes the game tear down and exit 0, with no error in its log but those that
# hold the text $excused.
ends_cleanly() {
    "$@" && eventually gone || kill -KILL "$game"
    wait "$game"
    local status=$?
    game=
    ((status == 0)) && logged 'Stopped\.' && ! unexcused ' Error: \| Exception: ' || { cat "$log"; false; }
}

unexcused() { grep -- "$1" "$log" | grep -qv -- "${excused:-^$}"; }

# refuses TEXT ENV_ARGUMENT...: on the current data folder the game exits 1 with one line, which holds the text.
refuses() {
    local said
    said=$(timeout -k 5 60 env "${@:2}" "${game_command[@]}" --data-dir "$data" 2>&1)
    local status=$?
    echo "$said"
    ((status == 1)) && [[ $said == *"$1"* && $said != *$'\n'* ]]
}

# seasoned NAME VOLUME: a data folder whose player is past the tutorial, with the sound at VOLUME and no music. A record
# that leaves out a member loads it with its default; a save that leaves out a record is damaged.
seasoned() {
    local record records=
    for record in AppData CommunityData SerializationFactoryData PayData ResearchData TempData TimesData; do
        records+="\"key_player_data_$record\":\"{}\","
    done
    mkdir -p "$scratch/$1"
    printf '{%s"key_player_data_CommonData":"{\\"guideIdx\\":99}","UiVolume":%s,"EffectVolume":%s,"BackgroundVolume":0}\n' \
        "$records" "$2" "$2" >"$scratch/$1/prefs.json"
}
