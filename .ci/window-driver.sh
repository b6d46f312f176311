# Plays the real program in a real window, for .ci/window-run.
# Points are pixels of a 1280 x 720 picture from its top left, as read off the pictures of the tools' `shots`.

program=$(echo src/Duskmarch.Desktop/bin/Release/net10.0/*/Duskmarch.Desktop)
pictures=artifacts/window
data=$(mktemp -d)
log=$data/duskmarch.log
patience=30 # seconds that any expectation may take to come true
game=
export SDL_AUDIO_DRIVER=dummy

rm -rf "$pictures"
mkdir -p "$pictures"
trap '[[ -z $game ]] || kill -KILL "$game" 2>/dev/null; rm -rf "$data"' EXIT

fail() {
  echo "FAILED: $1"
  import -window root "$pictures/failure.png"
  cat "$log"
  exit 1
}

# expect DESCRIPTION COMMAND...: waits for the command to succeed.
expect() {
  local deadline=$((SECONDS + patience))
  until "${@:2}"; do
    ((SECONDS < deadline)) || fail "$1"
    sleep 0.1
  done
  echo "ok: $1"
}

start_game() {
  "$program" --data-dir "$data" "$@" &
  game=$!
  expect "the window opens" find_window
  xdotool windowmove "$window" 0 0 windowfocus "$window"
  width=1280 height=720
}

find_window() { window=$(xdotool search --onlyvisible --all --pid "$game" --name '^Duskmarch$'); }

has_ended() { ! kill -0 "$game" 2>/dev/null; }

# expect_exit CODE
expect_exit() {
  local code=0
  expect "the program ends" has_ended
  wait "$game" || code=$?
  game=
  ((code == $1)) || fail "the exit code is $code, not $1"
}

expect_clean_exit() {
  expect_exit 0
  logged "Closed cleanly" || fail "the program did not close cleanly"
  ! logged " (Error|Critical) " || fail "the log holds a fault"
}

resize() {
  width=$1 height=$2
  xdotool windowsize --sync "$window" "$width" "$height"
}

# Where a point lies in the letterboxed window.
in_window() {
  local shown_width=$((width * 9 < height * 16 ? width : height * 16 / 9))
  echo $(((width - shown_width) / 2 + $1 * shown_width / 1280)) \
    $(((height - shown_width * 9 / 16) / 2 + $2 * shown_width / 1280))
}

click() { xdotool mousemove --window "$window" $(in_window "$1" "$2") click 1; }
press() { xdotool key "$@"; }
hold() { xdotool keydown "$@"; }
release() { xdotool keyup "$@"; }
type_text() { xdotool type "$1"; }
save_picture() { import -window "$window" "$pictures/$1.png"; }
logged() { grep -Eqs -- "$1" "$log"; }
not() { ! "$@"; }

# pixels X Y WIDTH HEIGHT: their red, green and blue bytes.
pixels() {
  local x y
  read -r x y < <(in_window "$1" "$2")
  import -silent -window "$window" -crop "$3x$4+$x+$y" -depth 8 rgb:-
}

# shows X Y RRGGBB: whether a point has about that colour.
shows() {
  local channel seen tolerance=24
  read -ra seen < <(pixels "$1" "$2" 1 1 | od -An -tu1) || return 1
  for channel in 0 1 2; do
    (((seen[channel] - 16#${3:channel*2:2}) ** 2 <= tolerance ** 2)) || return 1
  done
}

# remember X Y WIDTH HEIGHT: notes how an area looks, for has_changed.
remember() {
  remembered_area=("$@")
  remembered_look=$(pixels "$@" | cksum)
}

has_changed() { [[ $(pixels "${remembered_area[@]}" | cksum) != "$remembered_look" ]]; }
